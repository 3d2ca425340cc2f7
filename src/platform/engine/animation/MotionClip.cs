namespace PetShop.Engine;

/// <summary>A movement of an object and its parts, which any number of players can share.</summary>
/// <remarks>
/// A part is a descendant's name, or <see cref="Self"/>. Parts that an object lacks are passed over, so one clip can
/// serve models with and without a tail. Moves, turns and scales are relative to the pose in which a part was built.
/// </remarks>
public sealed class MotionClip(string name, float length, bool loops = false)
{
    public const string Self = "";

    public string Name => name;
    public float Length => length;
    public bool Loops => loops;

    internal List<PoseTrack> PoseTracks { get; } = [];

    public MotionClip Move(string part, Keys? x = null, Keys? y = null, Keys? z = null) =>
        Add(new(part, PoseChannel.Position, x, y, z));

    /// <summary>Turns a part about its own axes, in degrees.</summary>
    public MotionClip Turn(string part, Keys? x = null, Keys? y = null, Keys? z = null) =>
        Add(new(part, PoseChannel.Rotation, x, y, z));

    public MotionClip Scale(string part, Keys? all = null, Keys? x = null, Keys? y = null, Keys? z = null) =>
        Add(new(part, PoseChannel.Scale, x ?? all, y ?? all, z ?? all));

    /// <summary>Where in the clip, from 0 to 1, a playing time falls.</summary>
    internal float PhaseAt(float time) =>
        length <= 0 ? 1
        : loops && (time < 0 || time > length) ? Maths.Repeat(time, length) / length
        : Maths.Clamp01(time / length);

    MotionClip Add(PoseTrack track)
    {
        PoseTracks.Add(track);
        return this;
    }
}

enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}

sealed record PoseTrack(string Part, PoseChannel Channel, Keys? X, Keys? Y, Keys? Z)
{
    public Vector3 Evaluate(float phase, Vector3 rest) =>
        new(X?.Evaluate(phase) ?? rest.X, Y?.Evaluate(phase) ?? rest.Y, Z?.Evaluate(phase) ?? rest.Z);
}
