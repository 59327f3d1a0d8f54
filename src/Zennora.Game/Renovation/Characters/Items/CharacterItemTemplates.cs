using Zennora.Platform.Drawing.Particles;

namespace Zennora.Game.Renovation.Characters.Items;

/// <summary>
/// The props that the cast holds, each drawn in "characters/items" under its id's name and registered at
/// "Characters/Items/ID". A prop's root is what its holder places; below it the "Pose" node carries the picture and, for a prop
/// with an animation of its own, the animator, whose states are "Default" and "CHARACTER_INDEX".
/// </summary>
public static class CharacterItemTemplates
{
    public const string Atlas = "characters/items";

    /// <summary>The props that have a picture.</summary>
    public static readonly CharacterItemId[] Drawn =
        [CharacterItemId.Hammer, CharacterItemId.Brush, CharacterItemId.Watering, CharacterItemId.Book, CharacterItemId.ParcelBox];

    /// <summary>The props with an animation of their own.</summary>
    public static readonly IReadOnlySet<CharacterItemId> Animated = new HashSet<CharacterItemId> { CharacterItemId.Watering, CharacterItemId.Book };

    public static void Register()
    {
        foreach (var id in Drawn)
            Resources.Register(CharacterItemsFactory.ItemsPath + id, () => new CharacterItemScriptableObject(Template.Of(() => Build(id))));
    }

    public static CharacterAnimatedItem Build(CharacterItemId id)
    {
        var root = new Node(id.ToString());
        var item = root.Add(new CharacterAnimatedItem { Id = id, _itemName = id.ToString() });
        var pose = new Node("Pose", root);
        var picture = pose.Add<SpriteRenderer>();
        picture.Sprite = Art.Get($"{Atlas}/{id}");
        item._renderers.Add(picture);
        switch (id)
        {
            case CharacterItemId.Watering:
                Pours(item, pose);
                break;
            case CharacterItemId.Book:
                Opens(item, pose, picture);
                break;
        }

        root.Active = false;
        return item;
    }

    // Walter tips the can forwards, and the rose at the spout's end rains.
    private static void Pours(CharacterAnimatedItem item, Node pose)
    {
        var animator = item._animator = pose.Add<Animator>();
        animator.DefaultState = CharacterAnimatedItem.DefaultState;
        animator.Add(CharacterAnimatedItem.DefaultState, 0.2f).Angle(pose, 0, 0);
        animator.Add($"{CharacterId.Willie}_1", 1.9f).Angle(pose, (0, 0), (0.3f, -32), (1.5f, -36), (1.9f, 0)).Then(CharacterAnimatedItem.DefaultState);

        var rose = new Node("Rose", pose) { LocalPosition = new Vector2(0.56f, -0.05f) };
        var drops = rose.Add(new ParticleEmitter(new ParticleStyle(Art.Get($"{Atlas}/water_drop"))
        {
            Loop = true, PlayOnEnable = false, Rate = 22, WorldSpace = true, Heading = (-100, -60), Speed = (0.4f, 0.9f), Gravity = 5,
            Life = (0.35f, 0.55f), Size = (0.05f, 0.09f), AlphaOverLife = ParticleStyle.FadeOut,
        }));
        item._effects.Add(rose.Add(new ParticleCharacterVFX { _id = CharacterEffectId.Water, _effect = drops }));
    }

    // Nora opens her grandmother's album to show its photographs, and shuts it again.
    private static void Opens(CharacterAnimatedItem item, Node pose, SpriteRenderer picture)
    {
        var (shut, open) = (Art.Get($"{Atlas}/{CharacterItemId.Book}"), Art.Get($"{Atlas}/{CharacterItemId.Book}_open"));
        var animator = item._animator = pose.Add<Animator>();
        animator.DefaultState = CharacterAnimatedItem.DefaultState;
        animator.Add(CharacterAnimatedItem.DefaultState, 0.2f).Sprite(picture, shut);
        animator.Add($"{CharacterId.Mia}_1", 0.3f).Sprite(picture, (0, shut), (0.15f, open))
            .ScaleX(pose, (0, 1), (0.15f, 0.2f), (0.3f, 1));
    }
}
