/*
 * The window's steps, which decide what a tap does and what shows.
 */
namespace Zennora.Game.Features.Rewards.Wheel;

public enum WheelState
{
    ReadyToFreeSpin,
    ReadyToPaidSpinBeforePurchase,
    ReadyToPaidSpinAfterPurchase,
    SpinWasClicked,
    PurchaseWasClicked,
    ReadyToClaim,
    NotActive,
    StartAdsState,
}
