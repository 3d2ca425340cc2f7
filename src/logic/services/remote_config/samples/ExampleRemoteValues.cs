/*
 * Each Get method reads its remote value at the moment of the call and writes it into the one
 * shared text, so a newly fetched value appears only when the method is called again.
 */
namespace Quib.RemoteConfig;

/// <summary>A sample that shows a remote value of each kind in a text.</summary>
public sealed class ExampleRemoteValues : SceneComponent
{
    public UiText textComponent = null!;
    public RemoteString remoteString = null!;
    public RemoteInt remoteInt = null!;
    public RemoteFloat remoteFloat = null!;
    public RemoteBool remoteBool = null!;

    public void GetRemoteString() => SetText(remoteString.Value);

    public void GetRemoteInt() => SetText($"{remoteInt.Value}");

    public void GetRemoteFloat() => SetText($"{remoteFloat.Value}");

    public void GetRemoteBool() => SetText($"{remoteBool.Value}");

    public void SetText(string text) => textComponent.Text = text;
}
