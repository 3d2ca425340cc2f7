namespace Quib.General;

/// <summary>Places UI elements over points of the world.</summary>
public static class CanvasHelper
{
    /// <summary>The world position that puts an element of the canvas over the point, as the camera sees it.</summary>
    public static Vector3 ConvertWorldToRelativeCanvasPosition(Camera worldCamera, Vector3 worldPosition, Canvas canvas)
    {
        var seen = worldCamera.WorldToViewportPoint(worldPosition);
        if (canvas.Mode != CanvasMode.Overlay)
            return canvas.Camera!.ViewportToWorldPoint(seen);
        var rect = canvas.Rect;
        var fromCentre = (seen.AsVector2() - new Vector2(0.5f)) * rect.Size * rect.LocalScale.AsVector2();
        return rect.Position + new Vector3(fromCentre, 0);
    }
}

/// <summary>An inner part of the screen, given by its margins as fractions of the screen.</summary>
[Serializable]
public sealed class Viewport(float top, float bottom, float left, float right)
{
    public float top = top;
    public float bottom = bottom;
    public float left = left;
    public float right = right;

    public Vector3 GetViewportCenterOnScreen() =>
        new(Screen.Width * (1 + left - right) / 2, Screen.Height * (1 - top + bottom) / 2, 0);
}
