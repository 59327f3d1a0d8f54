namespace Zennora.Game.Flow.Startup.Steps;

/// <summary>What every start begins with: nothing is fetched before the player has consented.</summary>
public sealed class StartupFlow(StartupListener? view, Action completeAll) : BaseStartupFlow(view, completeAll)
{
    protected override bool Do()
    {
        ResetProgress();
        var (consent, content) = (new PrivacyPolicyAction(View), new BundlesLoaderAction(View));
        consent.OnProgressChanged += StartupProgress;
        content.OnProgressChanged += BundlesLoadingProgress;
        AddActions(consent, content);
        return true;
    }
}
