namespace Zennora.Game.Content.Startup;

/// <summary>Asks how the player's club is doing, and goes on whatever the answer.</summary>
public sealed class LoadMyClubStatusContentAction(ManagersContexts managers)
{
    private Action? _onMyClubStatusGet;

    public void GetMyClubStatus(Action onDone)
    {
        // Added before anything is asked, since both ways out below run whatever is stored here.
        _onMyClubStatusGet += onDone;
        if (managers.ServerProfileManager.ClubId == Guid.Empty)
        {
            CallCallback();
            return;
        }

        // Success and failure lead to the same place, and both are listened to before the request
        // goes out, so an early answer is not missed.
        managers.ClubManager.OnMyClubStatusSuccess += CallCallback;
        managers.ClubManager.OnMyClubStatusFail += CallCallback;
        managers.ClubManager.MyClubStatus();
    }

    private void CallCallback()
    {
        managers.ClubManager.OnMyClubStatusSuccess -= CallCallback;
        managers.ClubManager.OnMyClubStatusFail -= CallCallback;
        (var waiting, _onMyClubStatusGet) = (_onMyClubStatusGet, null);
        // The field is emptied before the call, so a step that asks again from inside it stores a
        // fresh callback and the old one does not run twice.
        waiting?.Invoke();
    }
}
