namespace PetShop.Engine;

/// <summary>Calls into the game so that an error there is logged and the frame goes on.</summary>
public static class Guarded
{
    public static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Raises an event so that one handler's error does not cost the others their call.</summary>
    public static void Raise<T>(T? handlers, Action<T> call)
        where T : Delegate
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Run(() => call(handler));
    }
}
