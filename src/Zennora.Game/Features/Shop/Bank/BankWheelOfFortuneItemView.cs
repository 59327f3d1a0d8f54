using Zennora.Game.Content.Configs;
using Zennora.Game.Features.Rewards.Wheel;

namespace Zennora.Game.Features.Shop.Bank;

/// <summary>
/// The wheel of fortune at the head of the bank. Its button opens the wheel, which sells the golden spin itself: the free
/// spin, the golden one with its price, or the time until the next.
/// </summary>
public sealed class BankWheelOfFortuneItemView : BankBasePackItemView
{
    private readonly Image _frame, _sectors;
    private readonly ButtonLabel _spin;
    private readonly Node _emptyTimer, _timerPanel;
    private readonly Label _description, _timer;
    private ManagersContexts? _managers;

    public BankWheelOfFortuneItemView(Node parent) : base(parent, "Wheel")
    {
        _sectors = Node.AddPicture("Sectors", "shop/bank_daily_free2").At(Anchor.Left, 170, -6).Sized(200);
        _frame = Node.AddPicture("Frame", "shop/bank_daily_free1").At(Anchor.Left, 170, 0).Sized(220, 240);
        _sectors.Node.BringToFront();
        Node.AddCaption("Name", 56, Tone.Wood).OneLine().Localized("TITLE_WHEEL").Aligned(TextAlign.Left).At(Anchor.TopLeft, 690, -60).Sized(700, 80);
        _description = Node.AddText("Description", 40).Localized("TXT_WHEEL_HELP").Aligned(TextAlign.Left).At(Anchor.Left, 690, -30).Sized(700, 130);
        _emptyTimer = Node.AddNode("EmptyTimer").At(Anchor.Right, -220, 0).Sized(380, 150);
        _spin = _emptyTimer.AddButton("Spin", Tone.Go).Stretched();
        _spin.Label!.OneLine();
        _spin.AddClickListener(OnSpin);
        _timerPanel = Node.AddNode("TimerPanel").At(Anchor.Left, 690, -40).Sized(700, 110);
        _timerPanel.AddText("Caption", 40).Localized("TXT_WHEEL_NEXT_SPIN_TIMER").Aligned(TextAlign.Left).Stretched(new Insets(0, 0, 300, 0));
        _timer = _timerPanel.AddCounter("Timer", "kit/clock", 300).At(Anchor.Right, -150, 0).Label;
    }

    public string Price => _spin.Label!.Text;

    public bool SpinShown => _emptyTimer.Active;

    public string? Timer => _timerPanel.Active ? _timer.Text : null;

    private WheelOfFortuneManager? Wheel => _managers?.WheelOfFortuneManager;

    public void Init(ManagersContexts managers) => _managers = managers;

    public override float GetPrice() => 0;

    public override void ButtonsActivity(bool isActive) => _spin.Interactable = isActive;

    public override void EnablePack()
    {
        base.EnablePack();
        ApplyState();
        Wheel?.OnChange.Add(ApplyState);
    }

    public override void DisablePack()
    {
        base.DisablePack();
        Unfollow();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfollow();
    }

    private void Unfollow()
    {
        Wheel?.OnChange.Remove(ApplyState);
        Wheel?.OnTick.Remove(ShowTime);
    }

    private void ApplyState()
    {
        if (Wheel is not { } wheel || _managers is not { } managers)
            return;

        var type = wheel.WheelType;
        var gold = type == WheelType.Paid;
        _frame.Sprite = managers.SpriteManager.GetSprite(gold ? "BANK_DAILY_GOLD1" : "BANK_DAILY_FREE1");
        _sectors.Sprite = managers.SpriteManager.GetSprite(gold ? "BANK_DAILY_GOLD2" : "BANK_DAILY_FREE2");
        var waiting = type == WheelType.NotAwailable || (gold && wheel.TimeToUpdate >= 1);
        _emptyTimer.Active = type != WheelType.NotAwailable;
        Effects.Active = type != WheelType.NotAwailable && Group.Alpha > 0;
        _description.Node.Active = !waiting;
        _timerPanel.Active = waiting;
        if (type == WheelType.Free)
            _spin.Label!.Text = "BTN_FREE".Localize(LocalesCategory.UI).ToUpperInvariant();
        else if (gold)
            _spin.Label!.Text = wheel.PaidSpinAvailable
                ? "BTN_WHEEL_SPIN".Localize(LocalesCategory.UI)
                : managers.PurchasingManager.GetFormattedPrice(wheel.PaidDayConfig.Id);

        Wheel.OnTick.Remove(ShowTime);
        if (!waiting)
            return;

        ShowTime(wheel.TimeToUpdate);
        Wheel.OnTick.Add(ShowTime);
    }

    private void ShowTime(int seconds) => _timer.Text = _managers!.TimeFormatManager.FormatDynamicTimer(seconds, true, 2, 2);

    private void OnSpin()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _managers?.InternetConnectionManager.Check(false, () => _managers.WindowsManager.Open(WindowType.WheelOfFortune, new WheelOfFortuneWindowData(null)), true, null, true, true);
    }
}
