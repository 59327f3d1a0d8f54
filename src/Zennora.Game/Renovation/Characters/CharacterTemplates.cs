using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Game.Renovation.Characters.Items;
using Zennora.Game.Renovation.Scene.Input;

namespace Zennora.Game.Renovation.Characters;

/// <summary>The story characters' templates and the table of the days on which they come.</summary>
public static class CharacterTemplates
{
    public static void Register()
    {
        Resources.Register(CharactersHandler.CharactersConfigPath, static () => new CharactersAppearance(new CharacterInDay(CharacterId.Oliver, 1)));
        Resources.Register(CharactersLoader.CharactersPath + CharacterId.Oliver,
            static () => new CharacterPrefabRef(Template.Of(BuildOliver), CharacterId.Oliver));
    }

    public static CharacterGameObject BuildOliver() =>
        Build(CharacterId.Oliver, new CharacterStats { _walkSpeed = 2.2f }, root => Figures.Figures.BuildOliver(root));

    private static CharacterGameObject Build(CharacterId id, CharacterStats stats, Func<Node, CharacterFigure> figure)
    {
        var root = new Node(id.ToString());
        var character = root.Add<CharacterGameObject>();
        var sorting = root.Add<SortingGroup>();
        var built = figure(root);
        var items = built.Node.Add<ItemsAnimationsController>();
        items._characterId = id;
        var effects = built.Node.Add<CharacterVFXController>();

        // Taps land on the body, from the feet to the top of the head.
        var tap = new Node("Tap", root) { Layer = RaycastThrow.UnitLayer };
        var collider = tap.Add(new BoxCollider { Area = new Rect(-0.45f, 0, 0.9f, 2.6f) });

        var renderers = built.Node.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        var shadow = renderers.Find(static renderer => renderer.Node.Name == "Shadow");
        var view = new CharacterView
        {
            _itemsController = items,
            _vfxController = effects,
            _renderer = [.. renderers.Where(renderer => renderer != shadow)],
            _shadow = shadow,
            _sorting = sorting,
            _collider = collider,
        };
        character.Wire(new CharacterModel(id, CharacterState.available, Paths.WaypointType.Ground, stats), view);
        return character;
    }
}
