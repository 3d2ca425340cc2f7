namespace Quib.Cameras;

/// <summary>The standard input module, with the last pointer event open to callers.</summary>
public sealed class LastPointerInputModule : UiInputModule
{
    public PointerEvent? GetLastPointerEventDataPublic(int id) => GetLastPointerEvent(id);
}
