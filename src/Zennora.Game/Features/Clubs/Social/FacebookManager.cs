namespace Zennora.Game.Features.Clubs.Social;

public sealed class FacebookManager : BaseDataManager
{
    public OneListener<FacebookUserData> UserDataReceived = new();

    public override string DATA_NAME => "Facebook";

    public FacebookLoginData FacebookLoginData { get; } = new();

    public bool IsLoggedIn() => FacebookLoginData is { id: not "", token: not "" };

    public void SelectProgress() { }

    protected override void OnSaveData() { }
}
