namespace Zennora.ContentBuilder.Sounds.Synthesis;

/// <summary>Echo and reverb. Each adds what it makes of a mono send to a stereo mix.</summary>
internal static class Ambience
{
    /// <summary>Echoes until they are too quiet to hear.</summary>
    public const int Echoes = 6;

    private const float EchoFeedback = 0.4f;

    // In samples, and prime, so that the reflections never line up into a tone.
    private static readonly int[] Walls = [743, 911, 1061, 1277, 1489, 1693, 1951, 2203];
    private static readonly int[] Scatterers = [113, 173, 271, 397];

    /// <summary>Repeats that grow duller, and bounce from left to right.</summary>
    public static void AddEcho(float[] send, float seconds, Vector2[] mix)
    {
        var gap = (int)(seconds * Mixer.SampleRate);
        for (var echo = 1; echo <= Echoes; echo++)
        {
            var gains = Mixer.Panned(echo % 2 == 0 ? 0.5f : -0.5f) * MathF.Pow(EchoFeedback, echo - 1);
            var dull = new Filter();
            dull.Tune(5000f / echo);
            for (var i = echo * gap; i < mix.Length; i++)
                mix[i] += gains * dull.Pass(send[i - echo * gap] + Mixer.Floor).Low;
        }
    }

    /// <summary>A network of delays in which each feeds all the others.</summary>
    public static void AddReverb(float[] send, float seconds, Vector2[] mix)
    {
        var walls = Array.ConvertAll(Walls, size => new float[size]);
        var scatterers = Array.ConvertAll(Scatterers, size => new float[size]);
        var losses = Array.ConvertAll(Walls, size => MathF.Pow(0.001f, size / (seconds * Mixer.SampleRate)));
        var heard = new float[Walls.Length];
        var rumble = new Filter();
        rumble.Tune(200);
        for (var i = 0; i < mix.Length; i++)
        {
            var input = rumble.Pass(send[i] + Mixer.Floor).High * 0.3f + Mixer.Floor;
            foreach (var line in scatterers)
            {
                var delayed = line[i % line.Length];
                line[i % line.Length] = input + 0.6f * delayed;
                input = delayed - 0.6f * line[i % line.Length];
            }

            var sum = 0f;
            for (var n = 0; n < walls.Length; n++)
                sum += heard[n] = float.Lerp(heard[n], walls[n][i % Walls[n]] * losses[n], 0.7f);
            for (var n = 0; n < walls.Length; n++)
                walls[n][i % Walls[n]] = (n % 3 == 0 ? -input : input) + heard[n] - sum * 2 / walls.Length;
            mix[i] += new Vector2(heard[0] - heard[2] + heard[4] - heard[7], heard[1] - heard[3] + heard[5] - heard[6]);
        }
    }
}
