using Zennora.Platform.Scenes;

namespace Zennora.Platform.Automation;

/// <summary>Where the game plugs its own commands into the driver. They are called on the main thread, between frames.</summary>
public static class GameCommands
{
    public const string Success = "success";
    public const string Unavailable = "Main Thread is unavailable or overloaded";

    /// <summary>Takes a key and a value, and gives the answer.</summary>
    public static Func<string?, string?, string>? OnGame { get => State.OnGame; set => State.OnGame = value; }

    /// <summary>Takes a path, a key and a value, and gives the answer.</summary>
    public static Func<string?, string?, string?, string>? OnObject { get => State.OnObject; set => State.OnObject = value; }

    private static Handlers State => Engine.Module<Handlers>();

    /// <summary>Runs a command, and words its success or its failure.</summary>
    public static string Run(Action command) => Answer(() =>
    {
        command();
        return Success;
    });

    /// <summary>Answers with what <paramref name="check"/> says of the object at a path.</summary>
    public static string Check(string? path, Func<Node, string> check) =>
        Answer(() => SceneTree.Find(path ?? "") is { } node ? check(node) : "GameObject was not found");

    private static string Answer(Func<string> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception)
        {
            return $"Error while processing:\n{exception.Message}";
        }
    }

    private sealed class Handlers
    {
        public Func<string?, string?, string>? OnGame;
        public Func<string?, string?, string?, string>? OnObject;
    }
}
