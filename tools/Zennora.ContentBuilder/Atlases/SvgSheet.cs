using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Zennora.ContentBuilder.Pipeline;

namespace Zennora.ContentBuilder.Atlases;

/// <summary>An SVG source. Its top-level symbols are sprites; anything in it with an id can be referred to.</summary>
internal sealed partial class SvgSheet
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private static readonly string[] FrameAttributes = ["id", "viewBox", "width", "height"];

    private readonly XElement _root;
    private readonly Dictionary<string, XElement> _definitions = [];
    private readonly Dictionary<string, PaletteEntry> _gradients;
    private readonly List<XElement> _styles;

    /// <param name="shared">The sheet whose definitions stand in for those that this one lacks.</param>
    public SvgSheet(SourceFile file, SvgSheet? shared, IEnumerable<PaletteEntry> palette)
    {
        _root = Parse(file);
        _styles = [.. shared?._styles ?? [], .. _root.Descendants(Svg + "style")];
        foreach (var element in _root.Descendants())
            if (element.Attribute("id") is { } id && !_definitions.TryAdd(id.Value, element) && !id.Value.Contains('{'))
                throw Error(element, $"The id '{id.Value}' is used twice.");

        foreach (var (id, element) in shared?._definitions ?? [])
            _definitions.TryAdd(id, element);
        _gradients = palette.ToDictionary(colour => colour.Name);
    }

    public IEnumerable<XElement> Symbols => _root.Elements(Svg + "symbol");

    public static ContentError Error(XElement element, string message) =>
        element.Document!.Annotation<SourceFile>()!.Error(((IXmlLineInfo)element).LineNumber, message);

    /// <summary>
    /// A picture of one symbol alone, with only the definitions that it needs: a whole sheet would be slow to parse.
    /// </summary>
    public string Isolate(XElement symbol, PaletteEntry? colour, string viewBox, Vector2 size)
    {
        var needed = new Dictionary<string, XElement>();
        Gather(symbol, colour, needed);

        // What lies inside the symbol, or inside another definition, comes along with it.
        var loose = needed.Values.Distinct().Where(element =>
            element != symbol && !element.Ancestors().Any(parent => parent == symbol || needed.ContainsValue(parent)));
        var picture = new XElement(Svg + "svg",
            new XAttribute("viewBox", viewBox), new XAttribute("width", size.X), new XAttribute("height", size.Y),
            new XAttribute("preserveAspectRatio", "none"),
            new XElement(Svg + "defs", _styles, loose),
            new XElement(Svg + "g", Looks(_root), new XElement(Svg + "g", Looks(symbol), symbol.Nodes())));

        var text = picture.ToString(SaveOptions.DisableFormatting);
        return colour?.FillIn(text) ?? text;
    }

    private static XElement Parse(SourceFile file)
    {
        try
        {
            var document = XDocument.Parse(file.Text, LoadOptions.SetLineInfo);
            document.AddAnnotation(file);
            foreach (var element in document.Descendants().Where(element => element.Name.Namespace == XNamespace.None))
                element.Name = Svg + element.Name.LocalName;
            return document.Root!;
        }
        catch (XmlException exception)
        {
            throw file.Error(exception.LineNumber, exception.Message);
        }
    }

    /// <summary>The attributes that children inherit, such as a fill or a stroke.</summary>
    private static IEnumerable<XAttribute> Looks(XElement element) => element.Attributes().Where(attribute =>
        !attribute.IsNamespaceDeclaration && !FrameAttributes.Contains(attribute.Name.LocalName));

    private static IEnumerable<string> References(XElement element) => element.Attributes()
        .SelectMany(attribute => attribute.Name.LocalName == "href" ? [attribute.Value.TrimStart('#')] : Urls(attribute.Value));

    private static IEnumerable<string> Urls(string text) => Url().Matches(text).Select(match => match.Groups[1].Value);

    [GeneratedRegex(@"url\(\s*['""]?#([^'"")\s]+)")]
    private static partial Regex Url();

    private void Gather(XElement user, PaletteEntry? colour, Dictionary<string, XElement> needed)
    {
        foreach (var element in user.DescendantsAndSelf())
        {
            foreach (var written in References(element))
            {
                var id = colour?.FillIn(written) ?? written;
                if (needed.ContainsKey(id))
                    continue;

                // A sprite may be named like a colour; a paint still means the colour's gradient.
                var definition = _definitions.GetValueOrDefault(id) ?? _definitions.GetValueOrDefault(written);
                if (definition == null || (definition.Name == Svg + "symbol" && element.Name != Svg + "use"))
                    definition = _gradients.GetValueOrDefault(id)?.Gradient ?? throw Error(element, $"Nothing has the id '{id}'.");

                needed[id] = definition;
                Gather(definition, colour, needed);
            }
        }
    }
}
