/*
 * Gives board tests a view for elements that would otherwise have no template. Register installs
 * the game first, then offers blank views by element id; Offer turns an id into a prefab path and
 * registers a factory there.
 */
using Zennora.Game.Content.Lookup;
using Zennora.Game.Match3.Views;
using Zennora.Game.Match3.Views.Elements.Covers;
using Zennora.Game.Match3.Views.Rigs;
using Zennora.Platform.Assets;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;

namespace Zennora.Game.Tests.Match3;

/// <summary>Blank views for the elements that the tests of the board itself use, where the game has none.</summary>
internal static class PlainTemplates
{
    public static void Register(GameHarness game)
    {
        game.Install();
        foreach (var id in "ball dropelement bigdropelement bubble chocolate".Split(' '))
            Offer(id, _ => new BaseItemView());
        foreach (var id in "staticblocker metalcrate barrel mole suitcase giantpinata".Split(' '))
            Offer(id, _ => new GradationElementBaseView());
        Offer("cage", rig => new CageView(rig.Child("Preview")));
    }

    private static void Offer(string id, Func<ItemRig, BaseItemView> view)
    {
        var path = new PrefabPathLibrary()[id];
        // A template that already exists wins, so the blank one cannot hide it. This works only
        // after Install, and it also makes a second offer of the same id harmless.
        if (Resources.Load<Template>(path) != null)
            return;

        Resources.RegisterTemplate(path, () =>
        {
            var rig = new ItemRig(id);
            return rig.Finish(view(rig));
        });
    }
}
