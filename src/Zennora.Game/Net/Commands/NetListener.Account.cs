using Newtonsoft.Json;
using Zennora.Game.Net.Account;
using Zennora.Game.Net.Design;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.Game.Net.Transport;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Commands;

public sealed partial class NetListener
{
    public const string ETAG_KEY = "ETag";

    private UserManager User => _managers.UserManager;

    private void AddAccountCommands()
    {
        Add<AuthResult>(Command.GuestAuthCommand, LogIn, LoginFailed);
        Add(Command.GetDesignModelCommand, TakeDesignModel, DesignModelFailed);
        Add(Command.GetFullProfileCommand, data => ProfileSections.Adopt(_managers, ReadProfile(data, ProfileSections.MayBeAbsent), User.OwedSections),
            RenewThen(_ => User.ParseError()));
        Add<ServerProfile>(Command.GetServerProfileCommand, _managers.ServerProfileManager.Parse,
            RenewThen(failure => _log.Info(failure.Data.Data)));
        Add(Command.SendFullProfileCommand, _ => { });
        Add(Command.SendOldProfileCommand, data => ProfileSections.AdoptMigrated(_managers, ReadProfile(data, ProfileSections.MayBeAbsentFromMigrated(_managers))),
            RenewThen(failure => BlockUntilRetry(failure, RetryMigration)));
        Add(Command.ServerInstructionsCommand, data => _managers.ServerInstructions.Parse(ReadOrEmpty<ClientInstructions>(data)),
            _ => _managers.ServerInstructions.ParseError());
        Add<ConnectFacebookResult>(Command.ConnectFacebookResultCommand, TakeSocialConnection);
        Add<ProfileInfo>(Command.GetShortProfileCommand, _managers.MergeProgressManager.Parce);
        Add<BroadUserRequestData>(Command.UserBoardTypeCommand, TakeSegment);
    }

    private void LogIn(AuthResult result)
    {
        // Checked before anything is taken from it, or it would cost the player's id and set the clock to the year 1.
        if (result.Profile == null || result.Profile.Id == Guid.Empty || result.Token == Guid.Empty || result.ServerTime == default)
            throw new JsonSerializationException("The login's answer is not complete.");

        Net.Parse(result);
        User.Parse(result);
        _managers.ServerProfileManager.Parse(result);
    }

    private void LoginFailed(Failure failure)
    {
        if (!User.UserIdExist)
        {
            BlockUntilRetry(WithoutSession(failure), User.AuthorizeUser);
            return;
        }

        User.ParseError();
        Net.AuthParseError(failure.Data);
    }

    // Without a session it would fail on the spot. A login sends what is still owed.
    private void RetryMigration()
    {
        if (Net.RequestManager.IsAuthorized)
            User.RequestOwedProfile();
        else
            User.AuthorizeUser();
    }

    /// <summary>Any JSON object reads as a record, even one that has none of its members.</summary>
    private static bool IsBlank<T>(T record) where T : new() => Json.Write(record) == Json.Write(new T());

    // A partial one would empty the game of what it lacks, and the next push would empty the server.
    private static ClientProfile ReadProfile(NetData data, IReadOnlyCollection<string> mayBeAbsent) =>
        ProfileSections.Whole(Read<ClientProfile>(data), mayBeAbsent);

    private void TakeDesignModel(NetData data)
    {
        var (design, model) = (_managers.DesignModelManager, Read<DesignModel>(data));
        if (!IsBlank(model))
            design.Parse(model, data.Headers.GetValueOrDefault(ETAG_KEY, ""));
        else if (design.IsExistModel)
            throw new JsonSerializationException("The model is blank.");
        else
            design.Parse(model, eTag: ""); // The game can start from it, but with a tag it would never be replaced.
    }

    // "Not modified" comes this way too.
    private void DesignModelFailed(Failure failure)
    {
        if (_managers.DesignModelManager.IsExistModel)
            _managers.DesignModelManager.ParseError();
        else
            BlockUntilRetry(WithoutSession(failure), Net.GetDesignModel);
    }

    private void TakeSocialConnection(ConnectFacebookResult result)
    {
        if (result.ConflictProfile == Guid.Empty)
        {
            Net.FacebookAuth();
            _managers.FacebookManager.SelectProgress();
            return;
        }

        // Only then is the profile compared; unasked, the next social login would replace this device's progress with it.
        User.IsDeviceSaveProgressIsLast = false;
        Net.GetShortProfile(result.ConflictProfile.ToString());
    }

    private void TakeSegment(BroadUserRequestData verdict)
    {
        Log.Info(Channel.Advertisement, $"SetUserExpensiveStatus: {verdict.inuse}");
        _managers.PayerStatusManager.SetUserExpensiveStatus(verdict.inuse);
    }

    /// <summary>No new login can mend a 401 on a call that carries no token, so it needs a window like any other refusal.</summary>
    private static Failure WithoutSession(Failure failure) =>
        failure.IsUnauthorized ? failure with { Data = failure.Data with { Status = StatusCode.BAD_REQUEST } } : failure;

    private void BlockUntilRetry(Failure failure, Action request) => _defaultErrorHandler.ForceExecuteDefaultError(failure.Data, () =>
    {
        _managers.WindowsManager.CloseAll();
        request();
    });
}
