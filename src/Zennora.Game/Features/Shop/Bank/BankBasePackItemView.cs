using Zennora.Game.Features.Rewards;

namespace Zennora.Game.Features.Shop.Bank;

/// <summary>
/// A card of the bank's list. It comes in with its "Appear" animation, and is compared with others by price when the list is
/// sorted.
/// </summary>
public abstract class BankBasePackItemView : Component, IComparable<BankBasePackItemView>
{
    public const float Height = 300;

    public OneListener<string> OnBuyClick = new();

    protected BankBasePackItemView(Node parent, string name, Sprite? card = null)
    {
        var root = parent.AddNode(name).Sized(0, Height);
        root.Add(this);
        Group = root.Add<CanvasGroup>();
        Card = root.AddPicture("Card", card ?? Art.Get("kit/row")).Stretched();
        Effects = root.AddNode("Effects").At(Anchor.Left, 170, 0).Sized(300);
        Animator = root.Add(new Animator { DefaultState = null });
        Animator.Add("Appear", 0.3f).Alpha(Group, 0, (0.2f, 1)).Scale(root, 0.92f, (0.3f, 1, Ease.OutBack));
    }

    public CanvasGroup Group { get; }

    public Image Card { get; }

    /// <summary>Holds the rays behind the icon; hidden until the card has come in.</summary>
    public Node Effects { get; }

    public Animator Animator { get; }

    public abstract float GetPrice();

    public int CompareTo(BankBasePackItemView? pack) => pack == null ? 1 : GetPrice().CompareTo(pack.GetPrice()) switch
    {
        < 0 => -1,
        > 0 => 1,
        _ => 0,
    };

    /// <summary>Moves the card to this place among the others of its list.</summary>
    public void SetIndex(int index) => Node.SiblingIndex = index;

    public virtual void EnablePack()
    {
        Node.Active = true;
        Effects.Active = false;
        Group.Alpha = 0;
    }

    public virtual void DisablePack()
    {
        Node.Active = false;
        Effects.Active = false;
    }

    public virtual void Activate()
    {
        Effects.Active = true;
        Animator.Play("Appear");
    }

    public abstract void ButtonsActivity(bool isActive);

    protected override void OnDisable() => Group.Alpha = 0;
}

/// <summary>Names the sprites of the bank's pack icons.</summary>
public static class SpriteConstants
{
    public static string GetBankBundlePackIconName(int index) => $"BANK_ICON_{index:00}";

    /// <summary>Indexes 1 to 6 have icons of their own; any other shows the first.</summary>
    public static string IconOf(int index) => GetBankBundlePackIconName(index is >= 1 and <= 6 ? index : 1);

    /// <summary>The bigger the icon, the wider its rays.</summary>
    public static float RaysOf(string icon) => icon switch
    {
        "BANK_ICON_01" => 220,
        "BANK_ICON_02" or "BANK_ICON_03" => 280,
        _ => 340,
    };
}

/// <summary>One reward of a pack: its picture and its count.</summary>
public sealed class BankBundlePackRewardItemView
{
    public BankBundlePackRewardItemView(IOnNode parent, Reward reward, RewardsConfigurator configurator)
    {
        var slot = parent.AddNode($"{reward.type}").Sized(124, 150);
        slot.AddPicture("Icon", configurator.GetSpriteWithOutline(reward.type)).At(0, 16).Sized(104);
        Count = slot.AddCaption("Count", 38).OneLine().Saying(configurator.GetCount(reward)).At(Anchor.Bottom, 0, 20).Sized(124, 50);
    }

    public Label Count { get; }
}
