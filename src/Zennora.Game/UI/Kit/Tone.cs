namespace Zennora.Game.UI.Kit;

/// <summary>A colour of the kit. The names and values are those of content/art/palette.txt.</summary>
public sealed record Tone(string Name, Color Light, Color Body, Color Dark)
{
    /// <summary>The one main button of a window.</summary>
    public static readonly Tone Go = new("go", 0x9be84f, 0x3aad2e, 0x1f7424);
    public static readonly Tone Gold = new("gold", 0xffe680, 0xf5a623, 0xa86208);
    public static readonly Tone Coral = new("coral", 0xff8a70, 0xe6455a, 0x9d1a35);
    public static readonly Tone Teal = new("teal", 0x3ec6c0, 0x17899a, 0x0e5c70);
    public static readonly Tone Blue = new("blue", 0x7fd4ff, 0x2b9af0, 0x1560b8);
    public static readonly Tone Purple = new("purple", 0xdca6ff, 0xa457ec, 0x6a2bb4);
    public static readonly Tone Paper = new("paper", 0xfff8e6, 0xf3d5a0, 0x8a5a3c);
    public static readonly Tone Wood = new("wood", 0xf0b978, 0xc27c3e, 0x7d4a22);
    public static readonly Tone Stone = new("stone", 0xd9d4d0, 0xa39b98, 0x6b6166);
    public static readonly Tone Ink = new("ink", 0x2c2f63, 0x3a2440, 0x1c1030);

    private Tone(string name, uint light, uint body, uint dark) : this(name, Color.Hex(light), Color.Hex(body), Color.Hex(dark)) { }

    /// <summary>A piece of the kit in this tone, such as "button" or "ribbon".</summary>
    public Sprite Piece(string piece) => Art.Get($"kit/{piece}_{Name}");
}
