using Zennora.Game.Net.Commands;
using Zennora.LocalServices.Adverts;
using Zennora.LocalServices.Analytics;
using Zennora.LocalServices.GameApi;
using Zennora.LocalServices.Shop;
using Zennora.LocalServices.Social;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Web;

namespace Zennora.LocalServices;

/// <summary>The servers that run inside the game's own process, at the addresses of the default settings.</summary>
public sealed class Backend
{
    private Backend(Faults faults)
    {
        Router = new Router(faults);
        Content = new ContentServer(Router);
        Router.Map(Service.Probe, "HEAD *", _ => Answer.Ok);
        Router.Map(Service.Adverts, "POST api/v1/advertise.init", _ => Answer.Of(new BroadUserRequestData()));
        Game = new GameServer(Router);
        Adverts = new AdvertServices(faults);
    }

    /// <summary>The video services of the phone.</summary>
    public AdvertServices Adverts { get; }

    /// <summary>The four analytics services, which keep what they are told in the data folder.</summary>
    public AnalyticsSink Analytics { get; private set; } = null!;

    public ContentServer Content { get; }

    public Router Router { get; }

    public GameServer Game { get; }

    public LocalStore Store { get; } = new();

    /// <summary>The social network, whose tokens the game server checks.</summary>
    public LocalSocialNetwork Social { get; } = new();

    /// <summary>Puts the servers into the running engine. Calls to any other host pass them by.</summary>
    public static Backend Install(Faults? faults = null)
    {
        var backend = new Backend(faults ?? new Faults());
        Http.Serve(backend.Router, Enum.GetValues<Service>().Select(ServiceHosts.Host));
        NativeDialogPlugin.Install();
        backend.Analytics = AnalyticsSink.Install();
        Platform.Device.Store.Provider = backend.Store;
        Platform.Device.SocialNetwork.Provider = backend.Social;
        backend.Game.Logins.VerifySocialToken ??= backend.Social.Verify;
        return backend;
    }
}
