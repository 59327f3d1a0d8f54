/*
 * Puts characters on an empty stage, or starts the game in its house, for the gallery to picture.
 * The stage samples call Floor for a camera and then Place for each figure, which builds it,
 * equips it, turns it and starts its animation. ShowHouse goes another way: it writes the
 * characters' memories into a saved player and lets the game bring them in. Positions are worked
 * out from loop indexes, so adding a state or a character shifts or extends the layout.
 */
using Zennora.Game.Net.Profile;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Characters.Figures;
using Zennora.Game.Renovation.Characters.Items;
using Zennora.Game.Renovation.Story.Dialogue;
using Zennora.Platform.Animation;
using Zennora.Platform.Drawing;
using Zennora.Platform.Scenes;
using Zennora.Playtest.Harness;
using Zennora.Playtest.Pictures;

namespace Zennora.Playtest.Staging;

/// <summary>The characters' figures on a plain floor, in each facing and in their states.</summary>
public static class CharacterSamples
{
    public static IEnumerable<GalleryEntry> Entries =>
    [
        new("oliver", _ => ShowFacings("idle"), Seconds: 0.5f),
        new("oliver-walk", _ => ShowFacings("walk"), Seconds: 0.3f),
        new("oliver-poses", _ => ShowStates(PoseStates), Seconds: 0.6f),
        new("oliver-work", _ => ShowStates(WorkStates), Seconds: 0.6f),
        new("cast", _ => ShowCast(), Seconds: 0.5f),
        new("cast-walk", _ => ShowCast("walk"), Seconds: 0.3f),
        new("cast-props", _ => ShowProps(), Seconds: 1.2f),
        new("house-day-2", game => ShowHouse(game, day: 2, working: false), Seconds: 3),
        new("house-cast", game => ShowHouse(game, day: 4, working: true), Seconds: 6.4f),
    ];

    /// <summary>The living room on a story day, with everyone whose day has come idling in it, or only remembered.</summary>
    public static void ShowHouse(GameHarness game, int day, bool working)
    {
        // Oliver is remembered in either case; the rest of the cast gets a memory only when
        // working is true. Without one, a character's presence is left to the day.
        var memories = Figures.Cast.Keys.Where(id => id == CharacterId.Oliver || working)
            .Select(id => new Character { Id = (int)id, RoomId = 1, State = (int)CharacterWorkingType.defaultWorking }).ToList();
        game.StartAs(new SavedPlayer(Day: day) { Saves = { ["CharactersMemory"] = memories } });
        // Oliver is the one waited for because he is in the memories whatever the arguments are.
        // The others are not checked.
        game.StepUntil(() => CharactersManager.Current?.GetCharacter(CharacterId.Oliver) != null);
    }

    /// <summary>The emotions that every portrait draws; others show the character's normal face.</summary>
    public static readonly ZoomEmotion[] PortraitEmotions =
    [
        ZoomEmotion.normal, ZoomEmotion.happy, ZoomEmotion.laughing, ZoomEmotion.sad, ZoomEmotion.worried, ZoomEmotion.surprised,
        ZoomEmotion.angry, ZoomEmotion.thinking,
    ];

    /// <summary>
    /// Played by name in Place, so each entry has to match a state of the animator exactly.
    /// </summary>
    private static readonly string[] PoseStates = ["Standing_1", "Standing_2", "Standing_3", "Standing_4", "Standing_6", "Walking_1", "Sitting_1", "Sitting_2"];

    private static readonly string[] WorkStates = ["Room_1_Furniture_2", "Room_1_Furniture_1", "Room_1_Furniture_3", "Default_Renovation"];

    /// <summary>Down-right, down-left, up-right and up-left, each in the same state.</summary>
    public static void ShowFacings(string state)
    {
        Floor();
        // The order fixes the columns from left to right: x is -4.5, -1.5, 1.5 and 4.5.
        Vector2[] facings = [new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];
        for (var i = 0; i < facings.Length; i++)
            Place(new Vector2(-4.5f + i * 3, -2.5f), facings[i], state);
    }

    public static void ShowStates(IReadOnlyList<string> states)
    {
        Floor();
        // Spreads the states evenly from x -6 to 6: four states stand 4 apart, eight about 1.71.
        // The Max keeps a single state from dividing zero by zero, which would give NaN; it stands
        // at -6 instead.
        for (var i = 0; i < states.Count; i++)
            Place(new Vector2(-6 + i * 12f / Math.Max(1, states.Count - 1), -2.5f), new Vector2(1, -1), states[i]);
    }

    /// <summary>
    /// A row for each character: its figure down-right, down-left, up-right and up-left, then its portrait in each emotion.
    /// </summary>
    public static void ShowCast(string state = "idle")
    {
        Floor();
        Vector2[] facings = [new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];
        var cast = Figures.Cast.Keys.ToList();
        // Row is the height given to each character, and Top is the upper edge of the first row.
        const float Row = 1.62f, Top = 4.95f;
        for (var row = 0; row < cast.Count; row++)
        {
            // The feet stand 0.16 above the row's lower edge: row 0 at 4.95 - 1.62 + 0.16 = 3.49,
            // row 1 at 1.87.
            var feet = Top - (row + 1) * Row + 0.16f;
            for (var i = 0; i < facings.Length; i++)
                Place(new Vector2(-8.2f + i * 0.85f, feet), facings[i], state, cast[row], scale: 0.5f);
            // Portraits start at x -4.3, clear of the last figure at -5.65, and the eighth is at
            // 6.55. A height of 1.56 in a row of 1.62 leaves a thin gap between rows.
            for (var i = 0; i < PortraitEmotions.Length; i++)
                Portrait(cast[row], PortraitEmotions[i], new Vector2(-4.3f + i * 1.55f, feet - 0.08f), height: Row - 0.06f);
        }
    }

    /// <summary>The states in which the cast takes its props, each down-right and up-left.</summary>
    private static readonly (CharacterId Id, string State)[] PropStates =
    [
        (CharacterId.Kate, "Room_1_Furniture_2"), (CharacterId.Kate, "Room_2_Furniture_8"), (CharacterId.Kate, "Standing_6"),
        (CharacterId.Willie, "Standing_6"), (CharacterId.Mia, "Standing_6"), (CharacterId.Mia, "Sitting_2"),
        (CharacterId.Jack, "Standing_6"), (CharacterId.Jack, "Walking_1"),
    ];

    public static void ShowProps()
    {
        Floor();
        var pool = Stage.Add(new Node("Pool"));
        // One factory and one pool serve all the figures here, whereas Place makes a new pool for
        // each figure when it is given none.
        var factory = new CharacterItemsFactory(pool);
        for (var i = 0; i < PropStates.Length; i++)
        {
            var (id, state) = PropStates[i];
            // Eight entries fill x from -7 to 7 in steps of 2; a ninth would stand at 9.
            var x = -7 + i * 2f;
            Place(new Vector2(x, 0.4f), new Vector2(1, -1), state, id, factory: factory);
            Place(new Vector2(x, -3.6f), new Vector2(-1, 1), state, id, factory: factory);
        }
    }

    private static void Portrait(CharacterId id, ZoomEmotion emotion, Vector2 bottom, float height)
    {
        // An emotion without a portrait leaves its slot empty, and the later ones keep their
        // columns.
        if (DialoguePortraits.Find(id, emotion, "default") is not { } sprite)
            return;
        var node = new Node($"{id}_{emotion}") { Position = bottom };
        // Scales by the sprite's own height, so portraits of different sizes come out equally tall
        // and keep their proportions.
        node.LocalScale = new Vector2(height / sprite.Bounds.Height);
        node.Add(new SpriteRenderer { Sprite = sprite });
        Stage.Add(node);
    }

    /// <summary>
    /// The floor is only the camera's background colour. A stage sample calls this once, before it
    /// places anything, since each call spawns another camera.
    /// </summary>
    private static void Floor()
    {
        Stage.Spawn<Camera>().Background = Color.Hex(0xe9c48e);
    }

    /// <summary>
    /// Feet position, facing and state for one figure. The character defaults to Oliver, so the
    /// samples of him alone can leave the id out.
    /// </summary>
    private static void Place(Vector2 at, Vector2 facing, string state, CharacterId id = CharacterId.Oliver, float scale = 0.9f,
        CharacterItemsFactory? factory = null)
    {
        var root = new Node($"{id}{at.X:0.0}_{at.Y:0.0}");
        var figure = Figures.Build(id, root, scale);
        // The factory is set before the animation starts, so that a state which takes props has
        // somewhere to get them.
        CharacterTemplates.Equip(id, figure).Items.Factory = factory ?? new CharacterItemsFactory(Stage.Add(new Node("Pool")));
        root.Position = at;
        // The root is a new, empty node until Build fills it, so the heading can be found only
        // after that call.
        root.Find("Turn/Heading")!.LocalAngle = CharacterFigure.AngleOf(facing);
        Stage.Add(root);
        var animator = figure.Node.Require<Animator>();
        // Walking is switched on by a bool parameter of the animator; any other value is taken as
        // the name of a state and played directly.
        if (state == "walk")
            animator.SetBool("walk", true);
        else
            animator.Play(state);
    }
}
