namespace PetShop.Game;

/// <summary>Spreads its active children left to right over an arc whose crown is at its own centre.</summary>
public sealed class UiArcLayout : SceneComponent
{
    public float radius = 160;
    public float stepDegrees = 14;

    public void Arrange()
    {
        var shown = Transform.Children.ToArray().Where(child => child.Object.ActiveSelf).ToList();
        foreach (var (i, child) in shown.Index())
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians((i - (shown.Count - 1) / 2f) * stepDegrees));
            child.LocalPosition = new(radius * sin, radius * (cos - 1), 0);
        }
    }
}
