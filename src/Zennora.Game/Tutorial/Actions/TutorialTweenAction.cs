namespace Zennora.Game.Tutorial.Actions;

/// <summary>An act that animates; its tweens end with it, unfinished.</summary>
public abstract class TutorialTweenAction : TutorialAction
{
    public override void Dispose()
    {
        base.Dispose();
        Tween.KillAll(this);
    }

    /// <summary>Ties the tween to this act.</summary>
    protected void ProcessTween(Tween tween) => tween.Id(this);
}
