/*
 * Answers the two open login addresses and the one that links a social account to a player with a
 * session. Both logins find or create a player and end in LogIn, which saves the player and opens
 * the session. A device or social account that passes to another player is first taken from its
 * old holder, so that a search by either finds one player.
 */
using Zennora.Game.Net.Protocol;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi;

/// <summary>Logs players in by their device or their social account, and links the two.</summary>
public sealed class Logins
{
    private readonly GameServer _server;

    /// <summary>
    /// The addresses are registered here, so the server must have its router before it creates this
    /// object.
    /// </summary>
    internal Logins(GameServer server)
    {
        _server = server;
        server.MapOpen("POST auth/guest", request => AsGuest(request.Read<GuestAuthData>()));
        server.MapOpen("POST auth/facebook", request => BySocialAccount(request.Read<FacebookAuthData>()));
        server.Map("POST social/connect/facebook", (player, request) => Connect(player, request.Read<ConnectFacebookRequest>()));
    }

    /// <summary>Asks the social network whether a token is this user's. With no network to ask, none is.</summary>
    public Func<(string UserId, string Token), bool>? VerifySocialToken { get; set; }

    private static Answer NoDevice => Answer.Error(400, "DeviceId is missing.");

    private static Answer BadSocialToken => Answer.Error(400, "The social token is not valid.", ErrorCode.FacebookInvalidToken);

    private PlayerStore Players => _server.Players;

    private Answer AsGuest(GuestAuthData login)
    {
        if (string.IsNullOrEmpty(login.DeviceId))
            return NoDevice;

        var player = Players.Find(known => known.GuestDeviceId == login.DeviceId);
        if (player != null && !login.CreateNew)
            return LogIn(player, login.DeviceId);

        // Only reached with CreateNew. The old guest gives up the device and is saved first, or
        // the next guest login could find the old player instead of the new one.
        if (player != null)
        {
            player.GuestDeviceId = null;
            Players.Save(player);
        }

        player = Players.Create(login.DeviceId);
        player.GuestDeviceId = login.DeviceId;
        return LogIn(player, login.DeviceId);
    }

    private Answer BySocialAccount(FacebookAuthData login)
    {
        if (string.IsNullOrEmpty(login.DeviceId))
            return NoDevice;
        // This must come before the search: it turns away a null id, which would otherwise match
        // the first player without a linked account.
        if (!IsGenuine(login.FacebookId, login.FacebookToken))
            return BadSocialToken;

        // An account that nobody holds goes to this device's guest, whose request to link it may have been lost.
        var player = Players.Find(known => known.FacebookId == login.FacebookId)
            ?? Players.Find(known => known.GuestDeviceId == login.DeviceId && known.FacebookId == null)
            ?? Players.Create(login.DeviceId);
        player.FacebookId = login.FacebookId;
        return LogIn(player, login.DeviceId);
    }

    private Answer Connect(Player player, ConnectFacebookRequest link)
    {
        if (!IsGenuine(link.FacebookId, link.FacebookToken))
            return BadSocialToken;

        if (Players.Find(other => other != player && other.FacebookId == link.FacebookId) is { } holder)
        {
            // Without Force nothing changes; the game only learns which profile holds the account
            // and can ask again with Force.
            if (!link.Force)
                return Answer.Of(new ConnectFacebookResult { ConflictProfile = holder.Id });

            holder.FacebookId = null;
            Players.Save(holder);
        }

        player.FacebookId = link.FacebookId;
        Players.Save(player);
        return Answer.Of(new ConnectFacebookResult());
    }

    /// <summary>
    /// With no verifier set, the call yields null, which is not true, so the token is refused.
    /// </summary>
    private bool IsGenuine(string? userId, string? token) =>
        userId != null && token != null && VerifySocialToken?.Invoke((userId, token)) == true;

    private Answer LogIn(Player player, string deviceId)
    {
        // Read before it is overwritten, so the game learns of a change of device: after A, a
        // login on B returns A. A first login returns its own device.
        var previousDevice = player.LastUsedDeviceId ?? deviceId;
        player.LastUsedDeviceId = deviceId;
        Players.Save(player);
        return Answer.Of(new AuthResult
        {
            ServerTime = Clock.UtcNow,
            Token = _server.OpenSession(player),

            // New for as long as nothing is saved, or the game would replace its progress with an empty profile.
            IsNew = player.Saved == null,
            LastUsedDeviceId = previousDevice,
            Profile = player.Profile,
        });
    }
}
