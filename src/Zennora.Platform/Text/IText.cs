namespace Zennora.Platform.Text;

/// <summary>A label, in the UI or in the world.</summary>
public interface IText
{
    string Text { get; set; }

    /// <summary>The text as it is set in its box now.</summary>
    TextBlock Block { get; }
}
