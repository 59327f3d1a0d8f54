/*
 * Reads the built clips back from disk and lays their figures out as a text table. Measure needs
 * the clips to be in the build's folder already, and its result is what Table takes. Table only
 * prints; the limits themselves are judged in SoundLimits, from which it borrows the middle of
 * each group.
 */
using System.Globalization;
using System.IO;
using System.Text;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Audio;

namespace Zennora.ContentBuilder.Sounds.Checking;

/// <summary>Measures every clip of a finished build, and finds those that break the limits of docs/content.md.</summary>
public static class SoundCheck
{
    /// <summary>
    /// Clips are measured in parallel, but AsOrdered keeps the catalogue's order of path, so the
    /// result is the same from run to run.
    /// </summary>
    public static IReadOnlyList<ClipFigures> Measure(ContentBuild build) => [.. build.Shared<ClipCatalogue>().All.AsParallel().AsOrdered()
        .Select(clip => ClipFigures.Of(clip, File.ReadAllBytes(Path.Combine(build.BuiltFolder, "resources", clip.Path + Wav.Extension))))];

    /// <summary>One line for each clip, by group, and a line for each group.</summary>
    public static string Table(IReadOnlyList<ClipFigures> figures)
    {
        var table = new StringBuilder();
        Line("clip", "seconds", "peak", "rms", "loudness", "quietest", "dc", "jump", "bend", "head", "tail", "swing");
        // Groups come in the order in which SoundGroup declares them, and one without clips gets
        // no heading.
        foreach (var group in figures.GroupBy(clip => clip.Group).OrderBy(group => group.Key))
        {
            table.AppendLine().AppendLine(CultureInfo.InvariantCulture, $"{group.Key}");
            foreach (var clip in group.OrderBy(clip => clip.Clip.Name, StringComparer.Ordinal))
            {
                var seam = clip.Seam;
                // These cells must keep the order of the header above. An offset of 0.001 of full
                // scale prints as 10.0.
                Line($"  {clip.Clip.Name}{(clip.Clip.Loops ? " (loop)" : "")}", Number(clip.Seconds, "0.00"), Number(clip.Peak),
                    Number(clip.Rms), Number(clip.Loudness), Number(clip.Quietest), Number(clip.DcOffset * 1e4f, "0.0"), Number(seam.Jump, "0.00"),
                    Number(seam.Bend, "0.00"), Number(seam.Head), Number(seam.Tail), Number(seam.Swing));
            }

            // GroupBy yields no empty group, so the first and last exist. The range covers
            // background clips, which the middle leaves out if there are others.
            var loudness = group.Select(clip => clip.Loudness).Order().ToList();
            table.AppendLine(CultureInfo.InvariantCulture,
                $"  loudness {Number(loudness[0])} to {Number(loudness[^1])}, middle {Number(SoundLimits.Middle([.. group]))} dB");
        }

        table.AppendLine().AppendLine(
            "Levels in dB of full scale; loudness is the loudest 400 ms at the clip's volume, quietest the quietest 50 ms;");
        table.AppendLine("dc is in ten-thousandths of full scale;");
        table.AppendLine("jump and bend are the seam's sharpest step and change of slope over the sharpest within 50 ms of it;");
        table.AppendLine("head and tail are the levels of the first and last 50 ms, swing the greatest change between 50 ms elsewhere.");
        return table.ToString();

        // A name longer than 36 characters is not cut, but pushes its row to the right.
        void Line(params string[] cells) => table.AppendLine(cells[0].PadRight(36) + string.Concat(cells[1..].Select(cell => cell.PadLeft(9))));

        static string Number(float value, string format = "0.0") => value.ToString(format, CultureInfo.InvariantCulture);
    }
}
