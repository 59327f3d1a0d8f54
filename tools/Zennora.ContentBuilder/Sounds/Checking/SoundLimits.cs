using System.Globalization;

namespace Zennora.ContentBuilder.Sounds.Checking;

/// <summary>What every clip must measure up to. docs/content.md gives the same figures.</summary>
public static class SoundLimits
{
    /// <summary>Several clips sound at once, so each leaves this much room below full scale.</summary>
    public const float HighestPeak = -4.5f;

    /// <summary>A clip quieter than this uses so few of its sixteen bits that it hisses.</summary>
    public const float LowestPeak = -30;

    /// <summary>A part of full scale.</summary>
    public const float HighestDcOffset = 0.001f;

    /// <summary>How far a clip's loudness may lie from the middle of its group's.</summary>
    public const float LoudnessSpread = 6;

    /// <summary>A seam may be this much sharper than the sound on either side of it.</summary>
    public const float SharpestSeam = 1.5f;

    /// <summary>
    /// By how much more than anywhere else in it the level of a loop may change from its last 50 ms to its first, in decibels.
    /// </summary>
    public const float SeamLevelStep = 1;

    /// <summary>How far below its whole any 50 ms of a loop may be, in decibels: any quieter, and it seems to stop.</summary>
    public const float Dropout = 24;

    /// <summary>Seconds of music before it repeats.</summary>
    public const float ShortestTune = 40;

    /// <summary>How far below the middle of its group a clip of <see cref="Background"/> may lie.</summary>
    public const float BackgroundDepth = 18;

    /// <summary>
    /// Clips that sit under the rest of their group, because they go on for as long as something lasts, or come many at once:
    /// a scene's chores and steps, the clock of a search, cubes and sand landing, a compass's shots, a charging booster and a
    /// bomb's fuse.
    /// </summary>
    public static readonly HashSet<string> Background = new(StringComparer.Ordinal)
    {
        "Character_walk", "Character_clean_dust", "Character_weeps_floor", "Character_wash_floor", "Character_reads_newspaper",
        "HO_clock", "CubeFall", "SandLanding", "ColorPUShot", "LevelAbilityCharge", "RadialPUFuze",
    };

    /// <summary>A line for each limit that a clip breaks.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<ClipFigures> figures)
    {
        var middles = figures.GroupBy(clip => clip.Group).ToDictionary(group => group.Key, group => Middle(group.ToList()));
        foreach (var clip in figures)
        {
            var (name, seam) = (clip.Clip.Path, clip.Seam);
            if (clip.Peak > HighestPeak)
                yield return $"{name}: its peak of {Db(clip.Peak)} is above {Db(HighestPeak)}.";
            if (clip.Peak < LowestPeak)
                yield return $"{name}: its peak of {Db(clip.Peak)} is below {Db(LowestPeak)}.";
            if (clip.DcOffset > HighestDcOffset)
                yield return $"{name}: it is off centre by {clip.DcOffset:0.0000} of full scale.";
            if (seam.Jump > SharpestSeam || seam.Bend > SharpestSeam)
                yield return $"{name}: it clicks where it {(clip.Clip.Loops ? "loops" : "starts or ends")} " +
                    $"(jump {seam.Jump:0.00}, bend {seam.Bend:0.00}).";
            if (clip.Clip.Loops && Math.Abs(seam.Head - seam.Tail) > seam.Swing + SeamLevelStep)
                yield return $"{name}: it loops from {Db(seam.Tail)} to {Db(seam.Head)}, more than the {Db(seam.Swing)} of any other step.";
            if (clip.Clip.Loops && clip.Quietest < clip.Rms - Dropout)
                yield return $"{name}: it falls nearly silent, to {Db(clip.Quietest)} against {Db(clip.Rms)} in all.";
            if (clip.Group == SoundGroup.Music && clip.Seconds < ShortestTune)
                yield return $"{name}: it repeats after {clip.Seconds:0.0} s.";
            if (clip.Group == SoundGroup.Music && !clip.Clip.Loops)
                yield return $"{name}: music must loop.";

            var below = Background.Contains(clip.Clip.Name) ? BackgroundDepth : LoudnessSpread;
            var offset = clip.Loudness - middles[clip.Group];
            if (clip.Group != SoundGroup.Other && (offset > LoudnessSpread || offset < -below))
                yield return $"{name}: at {Db(clip.Loudness)} it is {Db(offset)} from the middle of its group.";
        }
    }

    /// <summary>The median loudness of the clips of a group that are not in the background, if it has any.</summary>
    public static float Middle(IReadOnlyList<ClipFigures> group) =>
        Median([.. (group.Any(clip => !Background.Contains(clip.Clip.Name)) ? group.Where(clip => !Background.Contains(clip.Clip.Name)) : group)
            .Select(clip => clip.Loudness).Order()]);

    private static float Median(IReadOnlyList<float> sorted) =>
        sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;

    private static string Db(float value) => value.ToString("0.0 dB", CultureInfo.InvariantCulture);
}
