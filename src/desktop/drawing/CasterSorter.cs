using System.Runtime.InteropServices;

namespace PetShop.Desktop;

/// <summary>Sorts a frame's shadow casters into those that stand as they did a frame ago and those that have moved.</summary>
sealed class CasterSorter
{
    HashSet<int> poses = [];
    HashSet<int> earlierPoses = [];

    public List<DrawBatch> Still { get; } = [];
    public List<DrawBatch> Moving { get; } = [];

    /// <summary>Stays the same for as long as the same things stand still in the same places.</summary>
    public int StillFingerprint { get; private set; }

    public void Sort(DrawList list)
    {
        (poses, earlierPoses) = (earlierPoses, poses);
        poses.Clear();
        Still.Clear();
        Moving.Clear();
        StillFingerprint = 0;
        foreach (var batch in list.BatchesOf(DrawGroup.ShadowCasters))
        {
            int pose = PoseOf(batch, list);
            poses.Add(pose);
            if (earlierPoses.Contains(pose))
            {
                Still.Add(batch);
                StillFingerprint += pose;
            }
            else
                Moving.Add(batch);
        }
    }

    static int PoseOf(DrawBatch batch, DrawList list)
    {
        HashCode pose = new();
        pose.Add((batch.Mesh, batch.Section));
        pose.AddBytes(MemoryMarshal.AsBytes(list.Instances.Slice(batch.FirstInstance, batch.InstanceCount)));
        return pose.ToHashCode();
    }
}
