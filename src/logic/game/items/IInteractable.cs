/// <summary>Something that a worker walks up to.</summary>
public interface IInteractable
{
    Transform Transform { get; }

    /// <summary>Where the worker stands.</summary>
    Transform InteractPoint { get; }
}
