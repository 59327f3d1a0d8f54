namespace Zennora.Game.UI.Hud.Items;

/// <summary>A counter along the top of the main screen.</summary>
public abstract class MainScreenCounterView(Node root) : BaseMainScreenItemView(root)
{
    public OneListener CLICK = new();

    /// <summary>Where rewards land.</summary>
    public Image Icon => Node.Children[0].Find("Icon")!.Require<Image>();

    /// <summary>Makes the whole counter a button, with a plus at its end.</summary>
    protected void AddPlus(IOnNode counter)
    {
        counter.AddTapArea("Tap").AddClickListener(CLICK);
        counter.AddRoundButton("Plus", Tone.Go, "kit/sign_plus").At(Anchor.Right, -8, 2).Sized(76, 80).AddClickListener(CLICK);
    }
}
