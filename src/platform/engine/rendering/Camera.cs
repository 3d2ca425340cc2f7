namespace PetShop.Engine;

/// <summary>
/// A view of the world along its object's forward axis, filling the screen. Screen points are pixels and viewport
/// points run from 0 to 1, both from the bottom left; the z of either is the distance in front of the camera.
/// </summary>
public sealed class Camera : SceneComponent
{
    static readonly List<Camera> running = [];

    /// <summary>The camera that is drawn: the first running one that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => running.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; } = true;
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera shows.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From the bottom to the top of a perspective camera's view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 300;
    public Color Background { get; set; } = Color.White;

    /// <summary>The <see cref="Layers"/> that it draws.</summary>
    public int LayerMask { get; set; } = Layers.AllMask;

    public float Aspect => (float)Screen.Width / Screen.Height;

    /// <summary>From the world to clip space, whose z runs from 0 on the near plane to 1 on the far one.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var size = ViewSizeAt(NearClip);
            return Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
                * (
                    Orthographic
                        ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, NearClip, FarClip)
                        : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, NearClip, FarClip)
                );
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        return new(local.AsVector2() / ViewSizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var across = (viewport.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(viewport.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, viewport.Z), Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / new Vector3(Screen.Size, 1));

    /// <summary>The line of sight through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new(screen, NearClip));
        return new(origin, (ScreenToWorldPoint(new(screen, FarClip)) - origin).Normalized());
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    Vector2 ViewSizeAt(float distance) =>
        2
        * new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));
}
