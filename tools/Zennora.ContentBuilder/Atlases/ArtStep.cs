/*
 * Builds an atlas from each folder of sheets and hands the files to the catalogue, then to the
 * folder's bundle or the plain output. The work is cached in two layers: PaintSheet turns one
 * sheet into an index and pictures, and BuildAtlas unpacks those and packs all of a folder's
 * sprites together. PaintSheet and Unpack must agree on the order of the files between them.
 */
using Zennora.ContentBuilder.Bundles;
using Zennora.ContentBuilder.Pipeline;
using Zennora.Platform.Assets;

namespace Zennora.ContentBuilder.Atlases;

/// <summary>Makes an atlas of the SVG sheets in each folder of content/art.</summary>
public sealed class ArtStep : IContentStep
{
    public void Run(ContentBuild build)
    {
        // Counted before the work, so that errors from earlier do not mark the catalogue
        // incomplete. SpriteLint stays silent when it is.
        var errors = build.Errors.Count;
        var common = new Common(build.Source("art/palette.txt"), build.Source("art/defs.svg"));
        var bundles = new BundleTable(build);
        var catalogue = build.Shared<SpriteCatalogue>();
        build.ForEach(build.Sources("art", "*.svg").Where(sheet => sheet.Name != "defs").GroupBy(sheet => sheet.Folder), sheets =>
        {
            var files = BuildAtlas(build, sheets.Key, [.. sheets], common);
            catalogue.Add(files);
            foreach (var (path, content) in files)
            {
                if (bundles.BundleOf(sheets.Key) is { } bundle)
                    build.AddToBundle(bundle, path, content);
                else
                    build.Write(path, content);
            }
        });
        catalogue.IsComplete = build.Errors.Count == errors;
    }

    private static IReadOnlyList<BuiltFile> BuildAtlas(ContentBuild build, string atlas, SourceFile[] sheets, Common common)
    {
        if (atlas == "" || atlas.Any(char.IsUpper))
            throw sheets[0].Error(1, "A sheet belongs in its atlas's folder, which is named in lower case.");

        // Each sheet starts with an empty list, which Unpack reads as no sprites, so a sheet left
        // without a result does not break the packing.
        var painted = sheets.ToDictionary(sheet => sheet, _ => (IReadOnlyList<BuiltFile>)[]);
        // The key lists the files that PaintSheet reads. Anything more that it comes to read has
        // to be added here, or old pictures would be reused.
        build.ForEach(sheets, sheet =>
            painted[sheet] = build.Cached([sheet, common.Palette, common.Definitions], () => PaintSheet(build, sheet, common)));

        return build.Cached([atlas, .. sheets.SelectMany(sheet => painted[sheet])], () =>
        {
            // Keeps the order of the sheets for the index. Case is ignored, as in the catalogue's
            // lookup, so "Door" and "door" clash: the first stays and the second is reported.
            var sprites = new OrderedDictionary<string, PaintedSprite>(StringComparer.OrdinalIgnoreCase);
            foreach (var sheet in sheets)
                foreach (var sprite in Unpack(painted[sheet]))
                    if (!sprites.TryAdd(sprite.Entry.Name, sprite))
                        build.Report(sheet.Error(sprite.Line, $"There is a sprite '{atlas}/{sprite.Entry.Name}' already."));

            return AtlasPacker.Pack(atlas, sprites.Values);
        });
    }

    /// <summary>An index of the sheet's sprites, then their pictures, each named by its line.</summary>
    private static IEnumerable<BuiltFile> PaintSheet(ContentBuild build, SourceFile file, Common common)
    {
        var palette = PaletteEntry.ReadAll(common.Palette);
        // It needs no palette, because the sheet that borrows its definitions looks up their
        // gradients in its own.
        var shared = common.Definitions == null ? null : new SvgSheet(common.Definitions, null, []);
        var sheet = new SvgSheet(file, shared, palette.Values);
        var painter = new SpritePainter(sheet, palette);

        var symbols = sheet.Symbols.ToList();
        var painted = new PaintedSprite[symbols.Count][];
        // Paint can be lazy, so spreading it into an array does the painting here. Writing by
        // index keeps the sheet's order whichever symbol finishes first.
        build.ForEach(symbols.Index(), symbol => painted[symbol.Index] = [.. painter.Paint(symbol.Item)]);

        var sprites = painted.SelectMany(variants => variants ?? []).ToList();
        var index = new AtlasIndex(file.Name, [], [.. sprites.Select(sprite => sprite.Entry)]);
        return [new("index", index.ToBytes()), .. sprites.Select(sprite => new BuiltFile($"{sprite.Line}", sprite.Png))];
    }

    /// <summary>
    /// Pairs entries with pictures by position, not by path: the colours of one symbol share a
    /// line, and so a path.
    /// </summary>
    private static IEnumerable<PaintedSprite> Unpack(IReadOnlyList<BuiltFile> sheet) => sheet.Count == 0
        ? []
        : AtlasIndex.Read(sheet[0].Content.Read()).Entries
            .Zip(sheet.Skip(1), (entry, picture) => new PaintedSprite(entry, int.Parse(picture.Path), picture.Content.Read()));

    private sealed record Common(SourceFile? Palette, SourceFile? Definitions);
}
