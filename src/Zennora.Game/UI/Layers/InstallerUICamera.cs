namespace Zennora.Game.UI.Layers;

/// <summary>Hands the UI camera to the layers as soon as there is a context.</summary>
public sealed class InstallerUICamera(Camera camera) : Component
{
    /// <summary>Over every scene's camera. At 16:9, one of its world units is 100 canvas units.</summary>
    public static Node Build()
    {
        var node = new Node("UICamera");
        node.Add<DontDestroy>();
        node.Add(new InstallerUICamera(node.Add(new Camera { Size = 7.2f, Depth = 100, LayerMask = 1 << UILayers.NodeLayer })));
        return node;
    }

    public void Init()
    {
        Context.OnContextInit -= Init;
        Context.Managers.UILayersManager.SetCamera(camera);
    }

    protected override void OnEnable()
    {
        if (Context.IsInit)
            Init();
        else
            Context.OnContextInit += Init;
    }

    protected override void OnDestroy() => Context.OnContextInit -= Init;
}
