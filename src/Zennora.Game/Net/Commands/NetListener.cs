using Newtonsoft.Json;
using Zennora.Game.Net.Transport;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Commands;

/// <summary>Hands each answer to its command. The other parts of this class are the table of commands.</summary>
public sealed partial class NetListener : IDisposable
{
    public const string DESIGN_MODEL_HASH_KEY = "X-DesignModel-Hash";

    private readonly Dictionary<Command, NetCommand> _commandMap = [];
    private readonly ManagersContexts _managers;
    private readonly NetCommandDefaultErrorHandler _defaultErrorHandler;
    private readonly NetLog _log;

    public NetListener(ManagersContexts managers)
    {
        _managers = managers;
        _defaultErrorHandler = new NetCommandDefaultErrorHandler(managers);
        _log = new NetLog(managers);
        AddAccountCommands();
        AddEventCommands();
        AddClubCommands();
    }

    /// <summary>Raised after every answer, whatever became of it.</summary>
    public event Action<Command, NetData>? RECEIVE;

    private NetManager Net => _managers.NetManager;

    public void Invoke(Command key, NetData data)
    {
        try
        {
            if (_commandMap.TryGetValue(key, out var command))
                Execute(key, command, data);
            else
                _log.Info($"ERROR 404: NetCommand {key} not found. Please register {key} command");
        }
        catch (Exception exception)
        {
            _log.Error($"ERROR ON EXECUTE NET COMMAND: {exception}");
        }

        RECEIVE?.Invoke(key, data);
    }

    public void Dispose()
    {
        RECEIVE = null;
        _commandMap.Clear();
    }

    /// <summary>An answer is taken only whole and sound, see <see cref="Json.ReadWhole{T}"/>.</summary>
    private static T Read<T>(NetData data) where T : class => Json.ReadWhole<T>(data.Data, StoredTypes.Records);

    /// <summary>For answers that may rightly have nothing to say, see <see cref="Json.ReadWholeOrNew{T}"/>.</summary>
    private static T ReadOrEmpty<T>(NetData data) where T : class, new() => Json.ReadWholeOrNew<T>(data.Data, StoredTypes.Records);

    /// <param name="failed">By default, only a refused session is dealt with.</param>
    private void Add(Command key, Action<NetData> apply, Action<Failure>? failed = null) =>
        _commandMap.Add(key, new NetCommand(apply, failed ?? RenewRefusedSession));

    private void Add<T>(Command key, Action<T> apply, Action<Failure>? failed = null) where T : class =>
        Add(key, data => apply(Read<T>(data)), failed);

    private void Execute(Command key, NetCommand command, NetData data)
    {
        if (!data.IsSuccess)
        {
            ResponseError(command, data);
            CheckDesignModel(key, data);
            return;
        }

        try
        {
            command.ExecuteData(data);
            CheckDesignModel(key, data);
        }
        catch (Exception exception)
        {
            _log.Error($"ERROR: {exception} \n ON PARSE NET MESSAGE: {data.Data}");
            ResponseError(command, data with { Status = StatusCode.CLIENT_ERROR });
            return;
        }

        DataHandler.InvokeSaveData();
    }

    private void ResponseError(NetCommand command, NetData data)
    {
        _log.Info($"NET ERROR URL: {data.Url} STATUS: {data.Status}; DATA: {data.Data}; ERROR: {data.Error}");
        command.ExecuteError(Failure.Of(data));
    }

    // Not after the model's own answer: if that failed, or came without its tag, it would be asked for again without end.
    private void CheckDesignModel(Command key, NetData data)
    {
        if (key != Command.GetDesignModelCommand
            && data.Headers.TryGetValue(DESIGN_MODEL_HASH_KEY, out var hash) && hash != _managers.DesignModelManager.ETag)
            Net.GetDesignModel();
    }

    private void RenewRefusedSession(Failure failure)
    {
        if (!failure.IsUnauthorized)
            return;

        Net.RequestManager.IsEnableSessionToken(false);
        Net.AuthParseError(failure.Data);
    }

    private Action<Failure> RenewThen(Action<Failure> next) => failure =>
    {
        RenewRefusedSession(failure);
        next(failure);
    };
}
