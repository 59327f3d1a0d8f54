namespace Zennora.LocalServices.Transport;

/// <summary>What is to go wrong with which calls. It is empty in a normal run.</summary>
public sealed class Faults
{
    private readonly HashSet<Service> _off = [];
    private readonly List<Rule> _rules = [];

    /// <summary>
    /// Spoils the calls whose method and path, as in "GET api/settings/design", contain the text. The oldest rule wins.
    /// </summary>
    public void On(string text, Fault fault, int times = int.MaxValue) => _rules.Add(new Rule(text, fault) { Left = times });

    public void SwitchOff(params IEnumerable<Service> services) => _off.UnionWith(services);

    public void SwitchOn(params IEnumerable<Service> services) => _off.ExceptWith(services);

    public bool IsOff(Service service) => _off.Contains(service);

    public void Clear()
    {
        _off.Clear();
        _rules.Clear();
    }

    internal Fault? Take(Request request)
    {
        if (_off.Contains(request.Service))
            return Fault.Refused;
        if (_rules.Find(rule => rule.Left > 0 && request.ToString().Contains(rule.Text)) is not { } found)
            return null;

        found.Left--;
        return found.Fault;
    }

    private sealed record Rule(string Text, Fault Fault)
    {
        public int Left { get; set; }
    }
}
