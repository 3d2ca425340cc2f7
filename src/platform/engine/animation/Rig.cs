namespace PetShop.Engine;

/// <summary>Ties clips to the parts of one object and blends them into its pose.</summary>
sealed class Rig(Transform root)
{
    readonly List<Joint> joints = [];
    readonly Dictionary<MotionClip, List<(PoseTrack, Joint)>> bindings = [];

    /// <summary>Makes what was blended so far the pose that further clips replace, joint by joint.</summary>
    public void BeginLayer()
    {
        foreach (var joint in joints)
            joint.Below = joint.Value;
    }

    public void Blend(MotionClip clip, float time, float weight = 1)
    {
        if (!bindings.TryGetValue(clip, out var binding))
            bindings[clip] = binding = Bind(clip);

        float phase = clip.PhaseAt(time);
        foreach (var (track, joint) in binding)
            joint.Value += (track.Evaluate(phase, joint.Neutral) - joint.Below) * weight;
    }

    /// <summary>Puts the blended pose on the parts and starts an empty one.</summary>
    public void Apply()
    {
        foreach (var joint in joints)
            joint.Apply();
    }

    List<(PoseTrack, Joint)> Bind(MotionClip clip)
    {
        List<(PoseTrack, Joint)> binding = [];
        foreach (var track in clip.PoseTracks)
            if (Find(track.Part) is { } part)
                binding.Add((track, JointOf(part, track.Channel)));
        return binding;
    }

    Transform? Find(string part) => part == MotionClip.Self ? root : root.Object.Find(part)?.Transform;

    Joint JointOf(Transform part, PoseChannel channel)
    {
        var joint = joints.Find(known => known.Part == part && known.Channel == channel);
        if (joint is null)
            joints.Add(joint = new(part, channel));
        return joint;
    }

    sealed class Joint
    {
        public readonly Transform Part;
        public readonly PoseChannel Channel;
        public readonly Vector3 Neutral;
        public Vector3 Value;
        public Vector3 Below;

        readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest;

        public Joint(Transform part, PoseChannel channel)
        {
            (Part, Channel) = (part, channel);
            Value = Below = Neutral = channel == PoseChannel.Scale ? Vector3.One : Vector3.Zero;
            rest = (
                part is UiRect rect ? new(rect.AnchoredPosition, 0) : part.LocalPosition,
                part.LocalRotation,
                part.LocalScale
            );
        }

        public void Apply()
        {
            // A UI element moves relative to its anchors, which shift with the size of the window.
            if (Channel == PoseChannel.Position && Part is UiRect rect)
                rect.AnchoredPosition = (rest.Position + Value).AsVector2();
            else if (Channel == PoseChannel.Position)
                Part.LocalPosition = rest.Position + Value;
            else if (Channel == PoseChannel.Rotation)
                Part.LocalRotation = rest.Rotation * Rotations.Euler(Value);
            else
                Part.LocalScale = rest.Scale * Value;
            Value = Below = Neutral;
        }
    }
}
