namespace PetShop.Desktop;

/// <summary>How the process ends.</summary>
static class ExitCodes
{
    public const int Success = 0;
    public const int NotSaved = 1;
    public const int BadOption = 2;
    public const int NoWindow = 3;
    public const int BadProfile = 4;

    /// <summary>Tells the user why, in one line, and returns the code.</summary>
    public static int Fail(int code, string reason)
    {
        Console.Error.WriteLine(
            string.Join(' ', reason.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries))
        );
        return code;
    }
}
