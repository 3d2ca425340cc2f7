/*
 * Turns the engine's callbacks into words in a list the caller owns, so that tests can compare
 * their order. Several witnesses may share a list and tell their entries apart by the name put in
 * front.
 */
namespace PetShop.Tests;

/// <summary>A component that writes down the calls it receives.</summary>
sealed class Witness(List<string> calls, string name = "") : SceneComponent
{
    public Action? Updating { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        // Comes after the note, so an update is on record even if the action throws or destroys
        // the object.
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnPauseChanged(bool paused) => Note(paused ? "pause" : "resume");

    void Note(string call) => calls.Add(name + call);
}
