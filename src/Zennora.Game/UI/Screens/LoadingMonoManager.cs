namespace Zennora.Game.UI.Screens;

/// <summary>Switches a loading panel on and off. A second one destroys its own node.</summary>
public sealed class LoadingMonoManager(Node panel) : Component
{
    public static LoadingMonoManager? Instance { get => field.Exists() ? field : null; private set; }

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    protected override void OnCreate()
    {
        if (Instance == null)
            Instance = this;
        else
            Node.Destroy();
        Hide();
    }

    private void Switch(bool shown)
    {
        panel.Active = shown;
        Log.Info(Channel.Info, $"<color=red>{(shown ? "Show" : "Hide")} Loading Window</color>");
    }
}
