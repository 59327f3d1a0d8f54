/*
 * Keeps one table of handlers by method name, which On and Answer fill and both forms of Call look
 * up, handing the handler a fresh array of the arguments.
 */
namespace Zennora.Platform.Device;

/// <summary>One plug-in class: methods by name, each taking its arguments in order.</summary>
public sealed class Plugin
{
    private readonly string _classId;
    private readonly Dictionary<string, Func<object?[], object?>> _methods = [];

    internal Plugin(string classId) => _classId = classId;

    public Plugin On(string method, Action<object?[]> handle) => Answer(method, arguments =>
    {
        handle(arguments);
        // Call<T> casts this null to T, so asking such a method for an int throws, while a string
        // comes back null.
        return null;
    });

    public Plugin Answer(string method, Func<object?[], object?> answer)
    {
        // A second handler under the same name replaces the first, whichever of the two methods
        // set it.
        _methods[method] = answer;
        return this;
    }

    public void Call(string method, params ReadOnlySpan<object?> arguments) => Call<object?>(method, arguments);

    /// <exception cref="InvalidOperationException">The plug-in has no such method.</exception>
    public T Call<T>(string method, params ReadOnlySpan<object?> arguments) =>
        _methods.TryGetValue(method, out var answer)
            ? (T)answer([.. arguments])!
            : throw new InvalidOperationException($"The plug-in '{_classId}' has no method '{method}'.");
}
