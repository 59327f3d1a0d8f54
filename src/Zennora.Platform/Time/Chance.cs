namespace Zennora.Platform.Time;

/// <summary>The two seeded streams. They are apart so that a new sparkle never changes how a level plays.</summary>
public static class Chance
{
    public static RandomStream Rules => Engine.Module<Streams>().Rules;

    public static RandomStream Decoration => Engine.Module<Streams>().Decoration;

    private sealed class Streams
    {
        public readonly RandomStream Rules = new(Engine.Current.Options.Seed);
        public readonly RandomStream Decoration = new(~Engine.Current.Options.Seed);
    }
}
