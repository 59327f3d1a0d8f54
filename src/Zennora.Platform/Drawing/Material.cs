namespace Zennora.Platform.Drawing;

/// <summary>How a picture's pixels meet what is under them. Where one may be null, null is <see cref="Default"/>.</summary>
public sealed record Material(string Name, bool IsGrey = false, bool IsAdditive = false)
{
    public static readonly Material Default = new("Default");
    public static readonly Material Grey = new("Grey", IsGrey: true);
    public static readonly Material Additive = new("Additive", IsAdditive: true);

    /// <summary>From 0, whole, to 1, gone.</summary>
    public float Dissolve { get; init; }

    /// <summary>From 0, sharp, to 1.</summary>
    public float Blur { get; init; }

    internal bool HasEffect => Dissolve > 0 || Blur > 0;
}
