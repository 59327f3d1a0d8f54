namespace Zennora.Game.Level.Hud;

/// <summary>One object for each of the four looks, of which one at most is shown.</summary>
public sealed class HudSkins
{
    private readonly Dictionary<LevelLook, Node> _skins = [];

    /// <param name="name">With {0} for the look's name.</param>
    public HudSkins(Node parent, string name, Action<Node, LevelLook> draw)
    {
        Add(LevelLook.Default, nameof(LevelLook.Default));
        Add(LevelLook.Hard, nameof(LevelLook.Hard));
        Add(LevelLook.SuperHard, nameof(LevelLook.SuperHard));
        Add(LevelLook.RoyalRush, nameof(LevelLook.RoyalRush));

        void Add(LevelLook look, string lookName) =>
            draw(_skins[look] = parent.AddNode(string.Format(name, lookName)).Stretched().Hidden(), look);
    }

    /// <summary>Null hides them all.</summary>
    public void Show(LevelLook? look)
    {
        foreach (var (own, skin) in _skins)
            skin.Active = own == look;
    }
}

/// <summary>A panel's eight frames. On a very wide screen, the panel hangs from ropes.</summary>
public sealed class HudFrames
{
    private readonly HudSkins _normal, _wide;

    /// <param name="ropes">Where they are, from the middle.</param>
    public HudFrames(Node panel, Action<Node, LevelLook> draw, params float[] ropes)
    {
        _normal = new HudSkins(panel, "{0}Back", draw);
        _wide = new HudSkins(panel, "{0}Back2x1", (frame, look) =>
        {
            foreach (var x in ropes)
                frame.AddPicture("Rope", $"goals/rope_{look.Name}").Pin(Anchor.Top, x, 1340);

            draw(frame, look);
        });
    }

    public void Show(LevelLook look, bool isWide)
    {
        _normal.Show(isWide ? null : look);
        _wide.Show(isWide ? look : null);
    }
}
