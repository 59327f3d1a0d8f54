namespace Zennora.Game.Match3.Views.Board;

/// <summary>The camera that draws a lesson's cells above the dimmed board. It is off between lessons.</summary>
public sealed class TutorialCameraComponent(Camera tutorialCamera, Material grayMaterial) : Component
{
    /// <summary>The node layer that it draws.</summary>
    public const int NodeLayer = 24;

    public static TutorialCameraComponent? Instance { get; private set; }

    public Camera TutorialCamera => tutorialCamera;
    public Material GrayMaterial => grayMaterial;

    public bool IsActive
    {
        set
        {
            if (Camera.Main is { } main)
                tutorialCamera.Node.Position = main.Node.Position;
            tutorialCamera.Node.Active = value;
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Node.Active = false;
    }
}
