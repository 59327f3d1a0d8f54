/*
 * Puts the whole cast of six into the living room and samples their positions once a second for
 * three minutes of game time. Two equal samples in a row count as standing. In each second those
 * who stand must be more than 1.1 apart, and by the end each character must have stood in at least
 * three different places.
 */
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Renovation.Characters;

/// <summary>The whole cast idling in the living room at once, on its shipped waypoints and templates.</summary>
public sealed class LivingRoomIdlersTests() : GameTest(boot: false)
{
    [Fact]
    public void SixIdlersAllWalkAndNeverStopOnOrBesideOneAnother()
    {
        var cast = Figures.Cast.Keys.ToList();
        Assert.Equal(6, cast.Count);
        Harness.StartAs(new SavedPlayer(Day: 4)
        {
            Saves =
            {
                ["CharactersMemory"] = cast.Select(id => new Character
                {
                    Id = (int)id, RoomId = 1, State = (int)CharacterWorkingType.defaultWorking,
                }).ToList(),
            },
        });
        // Until the house is up Current may be null and characters may be missing, so the wait
        // tolerates both; the lines after it rely on all six being there.
        Harness.StepUntil(() => cast.All(id => CharactersManager.Current?.GetCharacter(id) != null));
        var characters = cast.ToDictionary(id => id, id => CharactersManager.Current!.GetCharacter(id)!);

        var last = characters.ToDictionary(pair => pair.Key, pair => pair.Value.Node.Position);
        var places = cast.ToDictionary(id => id, _ => new HashSet<Vector2>());
        for (var second = 0; second < 180; second++)
        {
            Harness.StepSeconds(1);
            var standing = new List<(CharacterId Id, Vector2 At)>();
            foreach (var (id, character) in characters)
            {
                var at = character.Node.Position;
                // Where the house parks those it does not need is far out of sight, and all may wait there at first.
                if (at == last[id] && at.Length() < 30)
                {
                    standing.Add((id, at));
                    places[id].Add(at);
                }

                // Updated for those who walk too, so a stop counts from the second sample at the
                // same spot, and someone passing close by is not taken for standing.
                last[id] = at;
            }

            // The test one >= other lets a character's pairing with itself pass and measures each
            // pair once: of (1, 2) and (2, 1) just the first is compared.
            foreach (var (one, at) in standing)
                foreach (var (other, there) in standing)
                    Assert.True(one >= other || Vector2.Distance(at, there) > 1.1f,
                        $"{one} and {other} stand {Vector2.Distance(at, there):0.00} apart at {second} s, at {at} and {there}.");
        }

        foreach (var id in cast)
            Assert.True(places[id].Count >= 3, $"{id} stood in only {places[id].Count} places in three minutes.");
    }
}
