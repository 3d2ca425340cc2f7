namespace Quib;

/// <summary>The way onto the main thread from any other.</summary>
public static class ThreadSafeCallbackController
{
    /// <summary>Runs the callback once, at the next <see cref="AppEventHub.UpdateAction"/>.</summary>
    public static void CallbackOnThreadSafe(Action? onThreadSafe)
    {
        // Subscribing to a field-like event is a compare-and-swap, so no lock is needed.
        AppEventHub.UpdateAction += RunOnce;

        void RunOnce()
        {
            AppEventHub.UpdateAction -= RunOnce;
            onThreadSafe?.Invoke();
        }
    }
}
