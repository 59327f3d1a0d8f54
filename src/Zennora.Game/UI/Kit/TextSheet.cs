namespace Zennora.Game.UI.Kit;

/// <summary>
/// The pictures that a text shows with <c>&lt;sprite index=n&gt;</c>, for every label of the kit. They are numbered as the
/// power-ups are: 1 the bomb, 2 the rocket, 3 the compass. Each is looked up when a text first needs it.
/// </summary>
public sealed class TextSheet : IReadOnlyList<Sprite?>
{
    public static readonly TextSheet Pictures = new();

    private static readonly string?[] Names = [null, "boosters/reward_radial", "boosters/reward_rocket", "boosters/reward_compass"];

    private TextSheet() { }

    public int Count => Names.Length;

    public Sprite? this[int index] => Names[index] is { } name ? Art.Get(name) : null;

    public IEnumerator<Sprite?> GetEnumerator()
    {
        for (var index = 0; index < Count; index++)
            yield return this[index];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
