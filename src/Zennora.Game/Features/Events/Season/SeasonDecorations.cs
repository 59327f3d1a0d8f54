/*
 * Builds one hidden garland under the given node for each entry of the table of looks, and wraps
 * it in a SeasonEventWithFx that carries the season's type. Stars and cords are placed by shares
 * of the garland's width, so they spread with it.
 */
using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Events.Season;

/// <summary>The main screen's decorations of the seasons that have a look of their own: a string of stars under the counters.</summary>
public static class SeasonDecorations
{
    private const int Stars = 11;
    /// <summary>
    /// SagHalf is half of the 18 by which odd stars hang lower; change both together, or the cords
    /// no longer run midway between the stars.
    /// </summary>
    private const float SagHalf = 9, CordWidth = 5, CordTurn = 6;
    private const uint CordColour = 0x7a4a2a;

    private static readonly (FxEventType Type, uint First, uint Second)[] Looks =
    [
        (FxEventType.SeasonEvent_Halloween, 0xf28a1c, 0x6a2bb4),
        (FxEventType.SeasonEvent_ThanksgivingDay, 0xe8b64c, 0xb5651d),
        (FxEventType.SeasonEvent_Christmas, 0xd8313b, 0x2f8f46),
        (FxEventType.SeasonEvent_ValentineDay, 0xf06292, 0xffd1dc),
    ];

    public static List<BaseEventWithFx> Build(Node top) => [.. Looks.Select(look =>
    {
        var garland = top.AddNode($"Season_{look.Type}").Across(Anchor.Bottom, -40, 90);

        // The cord that the stars hang from, a short length from each star to the next.
        for (var index = 0; index + 1 < Stars; index++)
        {
            var cord = garland.AddPicture($"Cord{index}", "kit/bar").Tinted(Color.Hex(CordColour));
            (cord.Node.AnchorMin, cord.Node.AnchorMax) = (new Vector2((index + 0.5f) / Stars, 0.5f), new Vector2((index + 1.5f) / Stars, 0.5f));
            cord.Node.SetOffsets(new Vector2(0, -SagHalf - CordWidth / 2), new Vector2(0, -SagHalf + CordWidth / 2));
            // The turn changes sign with each cord, as the stars step down and up in turn.
            cord.Node.LocalAngle = index % 2 == 0 ? -CordTurn : CordTurn;
        }

        for (var index = 0; index < Stars; index++)
        {
            var star = garland.AddPicture($"Star{index}", "kit/star").Sized(70)
                .Tinted(Color.Hex(index % 2 == 0 ? look.First : look.Second));
            star.Node.AnchorMin = star.Node.AnchorMax = new Vector2((index + 0.5f) / Stars, 0.5f);
            // Only the height is set; X keeps what the anchor gave it.
            star.Node.LocalPosition = new Vector2(star.Node.LocalPosition.X, index % 2 == 0 ? 0 : -18);
        }

        garland.Active = false;
        return (BaseEventWithFx)garland.Add(new SeasonEventWithFx(look.Type, garland));
    })];
}
