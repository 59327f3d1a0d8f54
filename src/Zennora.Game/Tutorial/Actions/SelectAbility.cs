namespace Zennora.Game.Tutorial.Actions;

/// <summary>Accompanies the aiming of a booster, until it has been used or dropped.</summary>
public sealed class SelectAbility(UILinkKey linkKey, bool fromTutorial) : TutorialAction
{
    public bool FromTutorial => fromTutorial;

    protected override bool Do()
    {
        AddAction(new WaitClickAbility(linkKey));
        return true;
    }
}
