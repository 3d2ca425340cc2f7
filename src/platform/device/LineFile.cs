using System.Text;

namespace PetShop.Device;

/// <summary>A file that lines are appended to. When it is full it becomes the ".1" file and a new one begins.</summary>
public sealed class LineFile(string path, long maxBytes = 2 << 20) : IDisposable
{
    FileStream? stream;

    /// <summary>False if the line could not be written; the next one tries afresh.</summary>
    public bool Append(string line)
    {
        try
        {
            if (stream?.Position >= maxBytes)
            {
                Dispose();
                File.Move(path, path + ".1", overwrite: true);
            }
            stream ??= new(
                path,
                FileMode.Append,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete,
                bufferSize: 0
            );
            stream.Write(Encoding.UTF8.GetBytes(line + "\n"));
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Dispose();
            return false;
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }
}
