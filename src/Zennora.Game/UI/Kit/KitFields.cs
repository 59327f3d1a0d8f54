/*
 * Builds a progress bar, a text field or a scrolling list under a given parent, and returns the
 * control that drives it. Each method works from the outside in: the backing picture first, then
 * the inner nodes, and last the component, which is handed those nodes. AddList also calls
 * AddScrollbar, which ties its track and handle to the new ScrollArea.
 */
using Zennora.Game.Framework.Controls;

namespace Zennora.Game.UI.Kit;

/// <summary>Bars, text fields and lists.</summary>
public static class KitFields
{
    extension(IOnNode parent)
    {
        /// <summary>A progress bar, from 0 to 1 unless its ends are changed.</summary>
        public SliderOverride AddBar(string name, Tone? tone = null)
        {
            var groove = parent.AddPicture(name, "kit/bar").Sized(600, 56);

            // The fill reaches back over the track's start by its own round ends, so that the least progress is a dot.
            var fill = groove.AddNode("Track").Stretched(new Insets(50, 6, 6, 6)).AddNode("Fill").Stretched();
            // The track starts 50 in from the groove's left and the paint reaches 44 back, so it
            // begins 6 in, the margin of the other three sides.
            fill.AddPicture("Paint", (tone ?? Tone.Go).Piece("bar")).Stretched(new Insets(-44, 0, 0, 0));
            return groove.Node.Add(new SliderOverride { Fill = fill, Interactable = false });
        }

        public InputField AddField(string name, string? placeholderKey = null, bool wraps = false)
        {
            var box = parent.AddPicture(name, "kit/field").Sized(640, 112);
            // AddPicture turns taps off, so the box has to turn them on again.
            box.TakesTaps = true;

            var view = box.AddNode("View").Stretched(new Insets(30, 12)).Add<RectClip>();
            var align = wraps ? TextAlign.TopLeft : TextAlign.Left;
            var placeholder = view.AddText("Placeholder").Localized(placeholderKey).Aligned(align).Tinted(Tone.Stone.Body).Stretched();
            var text = view.AddText("Text").Literal().Aligned(align).Stretched();
            return box.Node.Add(new InputField { Label = text, Placeholder = placeholder, Wraps = wraps, Face = box });
        }

        /// <summary>A hollow whose <see cref="ScrollArea.Content"/> stacks its children from the top, each at full width.</summary>
        public ScrollArea AddList(string name, float spacing = 14)
        {
            var inset = parent.AddInset(name).Sized(900, 600);
            inset.TakesTaps = true;

            var content = inset.AddNode("Viewport").Stretched(new Insets(0, 8)).Add<RectClip>().AddNode("Content");
            // Held by its top edge, so that the content grows downward as the fitter follows its
            // rows.
            content.Pivot = Anchor.Top;
            content.Across(Anchor.Top, 0, 0);
            // The 44 on the right keeps rows clear of the scrollbar, whose track ends 40 in from
            // that edge.
            content.Add(new ColumnLayout { Spacing = spacing, Padding = new Insets(22, 16, 44, 16), StretchesChildren = true });
            content.Add(new SizeFitter { FitsHeight = true });

            var area = inset.Node.Add(new ScrollArea { Content = content });
            AddScrollbar(area);
            return area;
        }
    }

    private static void AddScrollbar(ScrollArea area)
    {
        var track = area.AddVeil("Scrollbar", Color.Clear).Node;
        // The veil fills its parent; moving only this anchor leaves a strip along the right edge,
        // which the offsets make 36 wide.
        track.AnchorMin = Anchor.BottomRight;
        track.SetOffsets(new Vector2(-40, 34), new Vector2(-4, -34));

        var handle = track.AddVeil("Handle", Color.Clear);
        var grip = handle.AddPicture("Grip", "kit/rounded").Tinted(Tone.Wood.Body).Stretched(new Insets(10, 0));
        grip.BorderScale = 0.25f;
        track.Add(new Scrollbar { Area = area, Handle = handle.Node, Face = grip });
    }
}
