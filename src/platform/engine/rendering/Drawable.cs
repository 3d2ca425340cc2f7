/*
 * Enabled drawables register in one shared list, from which those on the camera's layers add
 * themselves to a draw list.
 */
namespace PetShop.Engine;

/// <summary>A component that shows something in the world while it runs.</summary>
public abstract class Drawable : SceneComponent
{
    static readonly List<Drawable> running = [];

    int slot;

    internal static void AddAllTo(DrawList list, Camera camera)
    {
        foreach (var drawable in running)
            if (Layers.Includes(camera.LayerMask, drawable.Object.Layer))
                drawable.AddTo(list, camera);
    }

    internal abstract void AddTo(DrawList list, Camera camera);

    protected override void OnEnabled()
    {
        slot = running.Count;
        running.Add(this);
    }

    protected override void OnDisabled()
    {
        // The last entry fills the gap, which avoids a search but changes the order: removing slot
        // 1 of 4 moves entry 3 there.
        running[slot] = running[^1];
        running[slot].slot = slot;
        running.RemoveAt(running.Count - 1);
    }
}
