using Zennora.Game.Net.Account;
using Zennora.Game.Net.Deprecated;
using Zennora.Game.Net.Profile;
using Zennora.Game.Net.Protocol;
using Zennora.LocalServices.Transport;
using Zennora.Platform.Storage;
using Zennora.Platform.Time;

namespace Zennora.LocalServices.GameApi;

/// <summary>Keeps saved games and hands them back, and delivers support's instructions.</summary>
internal static class Profiles
{
    public static void Map(GameServer server)
    {
        var players = server.Players;
        // An account that has never sent its game has the game of a new player, whole, which is all that the game will take.
        server.Map("GET profile/client", (player, _) => Answer.Of(player.Saved ?? Whole(new ClientProfile { Id = player.Id })));
        server.Map("GET profile/server", (player, _) => Answer.Of(player.Profile));

        server.Map("GET profile/*", (_, request) =>
            Guid.TryParse(request.Rest, out var id) && players.Find(id) is { } player ? Answer.Of(Summary(player)) : Answer.NotFound);

        server.Map("POST profile/client", (player, request) =>
        {
            Store(player, request.Read<ClientProfile>());
            return Answer.Ok;
        });

        server.Map("POST profile/migrate", (player, request) =>
        {
            // An old save that turns up late does not undo what has been played since.
            var converted = Migration.Convert(request.Read<AllGameDataContract>());
            if (player.Saved is { } saved && LevelOf(saved) > LevelOf(converted))
                return Answer.Of(saved);

            // The device is told which files its old save lacked; another device that asks later gets a whole game.
            Store(player, Whole(Json.Read<ClientProfile>(Json.Write(converted))!));
            converted.Id = player.Id;
            converted.ModifiedOn = player.Saved!.ModifiedOn;
            return Answer.Of(converted);
        });

        server.Map("GET instructions", (player, _) =>
        {
            if (player.Instructions is not { } instructions)
                return Answer.Of(new ClientInstructions());

            player.Instructions = null;
            players.Save(player);
            return Answer.Of(instructions);
        });

        ClientProfile Store(Player player, ClientProfile profile)
        {
            profile.Id = player.Id;
            profile.ModifiedOn = player.Profile.ModifiedOn = Clock.UtcNow;
            player.Saved = profile;
            players.Save(player);
            return profile;
        }
    }

    /// <summary>A new player's record in every section that a profile must have and this one lacks.</summary>
    private static ClientProfile Whole(ClientProfile profile)
    {
        foreach (var section in ProfileSections.Table.Where(section => !section.MayBeAbsent && section.Of(profile) == null))
            section.Set(profile, section.New());
        return profile;
    }

    private static int LevelOf(ClientProfile profile) => profile.GameProgress?.CurrentLevel ?? 0;

    private static ProfileInfo Summary(Player player)
    {
        var values = player.Saved?.GameProgress ?? new GameProgress();
        return new ProfileInfo
        {
            Id = player.Id,
            Name = player.Saved?.General?.Name,
            Icon = player.Saved?.General?.IconName,
            Day = player.Saved?.QuestsProgress?.CurrentQuestDayId ?? 1,
            Level = values.CurrentLevel,
            Coins = values.Coins,
            Keys = values.Keys,
            Lives = values.Lives,
        };
    }
}
