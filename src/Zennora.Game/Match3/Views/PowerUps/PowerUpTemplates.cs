using Zennora.Game.Match3.Engine.Presentation;
using Zennora.Game.Match3.Views.Rigs;

namespace Zennora.Game.Match3.Views.PowerUps;

/// <summary>Registers the power-ups, and holds what their templates share.</summary>
public static class PowerUpTemplates
{
    internal const string Folder = "Match2/PowerUps/";
    internal const float BirthSeconds = 0.4f, ArrivalSeconds = 0.6f;

    internal static readonly Color Gold = Color.Hex(0xffe680), Flame = Color.Hex(0xffc928);
    internal static readonly Color Fire = Color.Hex(0xff8a2b), Ember = Color.Hex(0xff4a1c);

    internal static readonly Color[] Rainbow =
    [
        Color.Hex(0xff6a72), Color.Hex(0xffa53d), Color.Hex(0xffe14d),
        Color.Hex(0x62d84c), Color.Hex(0x3fb0ff), Color.Hex(0xb36cf5),
    ];

    public static void Register()
    {
        RocketTemplates.Register();
        BombTemplates.Register();
        CompassTemplates.Register();
    }

    /// <summary>The soft light that sets a power-up off from the dark board.</summary>
    internal static SpriteRenderer Shadow(this ItemRig rig) => rig.Part("powerup_halo", order: -4, parent: rig.Flyer);

    /// <summary>Rays that turn behind a power-up for as long as it touches another.</summary>
    internal static Node MergeGlow(this ItemRig rig)
    {
        var glow = rig.Child("MergeGlow", parent: rig.Flyer);
        var rays = rig.Part("fx_rays", order: -3, parent: glow);
        rays.Color = Gold;
        glow.Add<Animator>().Add(ItemAnimationsConstants.IDLE, 1.4f).Loop()
            .Spin(rays.Node, -60).Scale(rays.Node, 0.95f, 1.15f, 0.95f);
        glow.Active = false;
        return glow;
    }

    /// <summary>Dims the cubes around rays, which would be lost on their bright faces.</summary>
    internal static SpriteRenderer DarkenBehind(this ItemRig rig, SpriteRenderer rays)
    {
        rig.Part("fx_dusk", rays.SortingOrder - 1, parent: rays.Node);
        return rays;
    }

    /// <summary>A picture that only a state switches on.</summary>
    internal static SpriteRenderer Hidden(this SpriteRenderer part)
    {
        part.Node.Active = false;
        return part;
    }

    /// <summary>Springs out of the cubes that made it.</summary>
    internal static Clip Birth(this Clip clip, Node body) =>
        clip.Scale(body, 0.3f, (0.14f, 1.4f, Ease.OutQuad), (0.28f, 0.92f), 1).Angle(body, -40, (0.3f, 0, Ease.OutBack));

    /// <summary>Drops onto its cell from in front of the board.</summary>
    internal static Clip Arrival(this Clip clip, Node body) =>
        clip.Scale(body, 0, (0.22f, 1.9f, Ease.OutQuad), (0.4f, 0.88f, Ease.InQuad), (0.5f, 1.06f), 1)
            .Angle(body, -90, (0.4f, 0, Ease.OutQuad));

    /// <summary>Rattles ever harder.</summary>
    internal static Clip Tremble(this Clip clip, Node node, float degrees)
    {
        var swings = (int)(clip.Length * 20);
        return clip.Angle(node,
            [.. Enumerable.Range(0, swings).Select(i => (Key<float>)(degrees * i / swings * (i % 2 * 2 - 1))), 0]);
    }

    /// <summary>Light that is sucked in while something charges up.</summary>
    internal static ParticleStyle Inrush(float reach) => new(BoardSprites.Get("fx_spark"))
    {
        Loop = true, Rate = 22 * reach, Radius = (reach * 0.85f, reach), Speed = -reach * 2.6f, Life = 0.3f, Size = (0.25f, 0.4f),
        Stretch = 0.06f, Palette = [Color.White, Gold], AlphaOverLife = Curve.Through(0, 1, 1),
    };

    /// <summary>Hot streaks that shoot out of a blast.</summary>
    internal static ParticleStyle Streaks(int count, float reach) => new(BoardSprites.Get("fx_spark"))
    {
        Burst = count, Radius = (0.2f, 0.5f), Speed = (reach * 3.5f, reach * 7), Drag = 5, Life = (0.3f, 0.55f), Size = (0.35f, 0.6f),
        Stretch = 0.06f, Palette = [Color.White, Gold, Gold, Fire], SizeOverLife = ParticleStyle.Shrink,
    };

    /// <summary>A star that is gone in a blink.</summary>
    internal static ParticleStyle Bang(float size, float seconds = 0.2f) => new(BoardSprites.Get("fx_bang"))
    {
        Burst = 1, Size = size, Life = seconds, Angle = (0, 360),
        SizeOverLife = new Curve((0, 0.45f), (0.3f, 1), (0.6f, 0.95f), (1, 0.2f)),
    };
}
