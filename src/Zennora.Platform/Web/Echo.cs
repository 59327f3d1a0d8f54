/*
 * Measures a round trip through a replaceable sender and reports it by way of the base class's
 * polling. Run awaits the sender, perhaps on another thread, and leaves the result in a private
 * field; Publish copies it to the public property on the polling thread. A sender that throws ends
 * the call with its message as the error.
 */
using System.Net.NetworkInformation;
using System.Threading;
using System.Threading.Tasks;

namespace Zennora.Platform.Web;

/// <summary>One ICMP echo.</summary>
public sealed class Echo : PendingCall
{
    private const float TimeoutSeconds = 5;

    private readonly string _address;
    /// <summary>
    /// Taken when the echo is made, so changing Sender later does not affect one already under way.
    /// </summary>
    private readonly Func<string, CancellationToken, Task<int>>? _sender = Sender;
    private int _measured = -1;

    private Echo(string address) : base(TimeoutSeconds) => _address = address;

    /// <summary>
    /// Gives an address's round trip, or throws. The host sets <see cref="OverNetwork"/>; until then nobody answers.
    /// </summary>
    public static Func<string, CancellationToken, Task<int>>? Sender
    {
        get => Engine.Module<EchoState>().Sender;
        set => Engine.Module<EchoState>().Sender = value;
    }

    /// <summary>The round trip, or -1 if no answer has come.</summary>
    public int Milliseconds { get; private set; } = -1;

    /// <summary>
    /// Delegates are equal when method and target match, so just the real ping makes Poll wait in
    /// real time.
    /// </summary>
    private protected override bool IsOnNetwork => _sender == OverNetwork;

    public static Echo Send(string address) => new(address);

    public static async Task<int> OverNetwork(string address, CancellationToken cancellation)
    {
        using var ping = new Ping();
        var reply = await ping.SendPingAsync(address, TimeSpan.FromSeconds(TimeoutSeconds), cancellationToken: cancellation);
        return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : throw new PingException(reply.Status.ToString());
    }

    /// <summary>
    /// With no sender, the throw happens inside the async method, so it becomes a failed task that
    /// Poll turns into Error.
    /// </summary>
    private protected override async Task Run(CancellationToken cancellation) =>
        _measured = await (_sender ?? throw new PingException("Cannot connect to destination host"))(_address, cancellation);

    private protected override void Publish() => Milliseconds = _measured;

    private sealed class EchoState
    {
        public Func<string, CancellationToken, Task<int>>? Sender;
    }
}
