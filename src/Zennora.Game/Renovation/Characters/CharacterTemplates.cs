using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Game.Renovation.Characters.Items;
using Zennora.Game.Renovation.Scene.Input;
using Zennora.Platform.Drawing.Particles;

namespace Zennora.Game.Renovation.Characters;

/// <summary>The story characters' templates and the table of the days on which they come.</summary>
/// <remarks>
/// The cast, by id and the name that players see: Oliver the new owner, Emily the neighbour, Grace (`Kate`) his sister,
/// Walter (`Willie`) the gardener across the street, Nora (`Mia`) the old owner's granddaughter, and Sam (`Jack`) who
/// drives the delivery van.
/// </remarks>
public static class CharacterTemplates
{
    /// <summary>Who comes on which story day, in loading order.</summary>
    public static readonly CharacterInDay[] Appearance =
    [
        new(CharacterId.Oliver, 1),
        new(CharacterId.Emily, 2),
        new(CharacterId.Jack, 2),
        new(CharacterId.Kate, 3),
        new(CharacterId.Willie, 3),
        new(CharacterId.Mia, 4),
    ];

    /// <summary>Each one's walking speed, in world units a second: Walter takes his time, Sam is always late.</summary>
    private static readonly Dictionary<CharacterId, float> WalkSpeeds = new()
    {
        [CharacterId.Oliver] = 2.2f,
        [CharacterId.Emily] = 2f,
        [CharacterId.Jack] = 2.8f,
        [CharacterId.Kate] = 2.4f,
        [CharacterId.Willie] = 1.7f,
        [CharacterId.Mia] = 2.1f,
    };

    /// <summary>
    /// Where a character is made: the first room's node 0, where the house parks those it does not need, far out of sight.
    /// One who is not working stays there until the story places it; one who is comes in from there to its room.
    /// </summary>
    public static readonly Vector2 Parked = new(-60, -60);

    public static void Register()
    {
        Resources.Register(CharactersHandler.CharactersConfigPath, static () => new CharactersAppearance(Appearance));
        CharacterItemTemplates.Register();
        foreach (var id in WalkSpeeds.Keys)
            Resources.Register(CharactersLoader.CharactersPath + id, () => new CharacterPrefabRef(Template.Of(() => MadeParked(BuildCharacter(id))), id));
    }

    private static CharacterGameObject MadeParked(CharacterGameObject character)
    {
        character.Node.LocalPosition = Parked;
        return character;
    }

    public static CharacterGameObject BuildOliver() => BuildCharacter(CharacterId.Oliver);

    public static CharacterGameObject BuildCharacter(CharacterId id) =>
        Build(id, new CharacterStats { _walkSpeed = WalkSpeeds[id] }, root => Figures.Figures.Build(id, root));

    /// <summary>Gives a figure its props and effects: the controllers that hold them, and the events of its clips that call them.</summary>
    public static (ItemsAnimationsController Items, CharacterVFXController Effects) Equip(CharacterId id, CharacterFigure figure)
    {
        var items = figure.Node.Add<ItemsAnimationsController>();
        items._characterId = id;
        items._characterItemContainers.AddRange(figure.Containers);
        var effects = figure.Node.Add<CharacterVFXController>();
        if (id == CharacterId.Kate)
            effects._list.Add(SawdustOf(figure.Node));
        FigureProps.AddTo(id, figure.Node.Require<Animator>(), figure.Node);
        return (items, effects);
    }

    // Where her hammer comes down, ahead of her, a puff of sawdust at each blow.
    private static ParticleCharacterVFX SawdustOf(Node figure)
    {
        var at = new Node("Sawdust", figure.Find("Mirror")) { LocalPosition = new Vector2(0.7f, 0.7f) };
        var puffs = at.Add(new ParticleEmitter(new ParticleStyle(Art.Get($"{CharacterItemTemplates.Atlas}/dust_puff"))
        {
            Duration = 0.3f, PlayOnEnable = false, Burst = 4, Heading = (20, 160), Speed = (0.3f, 0.8f), Gravity = 1.5f, Drag = 2,
            Life = (0.35f, 0.6f), Size = (0.08f, 0.16f), Spin = (-90, 90), SizeOverLife = ParticleStyle.Grow,
        })
        { SortingOrder = 30 });
        return at.Add(new ParticleCharacterVFX { _id = CharacterEffectId.Dust, _effect = puffs });
    }

    private static CharacterGameObject Build(CharacterId id, CharacterStats stats, Func<Node, CharacterFigure> figure)
    {
        var root = new Node(id.ToString());
        var character = root.Add<CharacterGameObject>();
        var sorting = root.Add<SortingGroup>();
        var built = figure(root);
        var (items, effects) = Equip(id, built);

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
