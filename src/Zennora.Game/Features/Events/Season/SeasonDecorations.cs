using Zennora.Game.UI.Hud;

namespace Zennora.Game.Features.Events.Season;

/// <summary>The main screen's decorations of the seasons that have a look of their own: a string of stars under the counters.</summary>
public static class SeasonDecorations
{
    private const int Stars = 11;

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
        for (var index = 0; index < Stars; index++)
        {
            var star = garland.AddPicture($"Star{index}", "kit/star").Sized(70)
                .Tinted(Color.Hex(index % 2 == 0 ? look.First : look.Second));
            star.Node.AnchorMin = star.Node.AnchorMax = new Vector2((index + 0.5f) / Stars, 0.5f);
            star.Node.LocalPosition = new Vector2(star.Node.LocalPosition.X, index % 2 == 0 ? 0 : -18);
        }

        garland.Active = false;
        return (BaseEventWithFx)garland.Add(new SeasonEventWithFx(look.Type, garland));
    })];
}
