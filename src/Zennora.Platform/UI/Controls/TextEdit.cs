using System.Globalization;

namespace Zennora.Platform.UI.Controls;

/// <summary>Gives the character to insert in place of a typed or pasted one, or '\0' to drop it.</summary>
public delegate char CharacterValidator(string text, int index, char character);

/// <summary>A text with a caret and a selection. The caret never stands inside what reads as one character.</summary>
internal sealed class TextEdit
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; the caret is the other.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public string Selection => Text[Start..End];

    public void Reset(string text)
    {
        var atEnd = Start == Text.Length;
        Text = text;
        MoveTo(atEnd ? text.Length : Caret);
    }

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = index >= Text.Length ? Text.Length : Before(index + 1);
        if (!selecting)
            Anchor = Caret;
    }

    public void Step(bool forwards, bool selecting = false)
    {
        if (Start != End && !selecting)
            MoveTo(forwards ? End : Start);
        else
            MoveTo(forwards ? Caret + StringInfo.GetNextTextElementLength(Text, Caret) : Before(Caret), selecting);
    }

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    /// <summary>Removes the selection, or else the character on one side of the caret.</summary>
    public void Erase(bool forwards)
    {
        if (Start == End)
            Step(forwards, selecting: true);
        EraseSelection();
    }

    public void EraseSelection()
    {
        Text = Text.Remove(Start, End - Start);
        Caret = Anchor = Start;
    }

    /// <summary>Replaces the selection with what the validator and the limit (0 for none) let through, if that is anything.</summary>
    public void Insert(string typed, int limit, CharacterValidator validate)
    {
        var (text, index) = (Text.Remove(Start, End - Start), Start);
        foreach (var character in typed)
        {
            if (limit > 0 && text.Length + (char.IsHighSurrogate(character) ? 2 : 1) > limit)
                break;
            if (char.IsLowSurrogate(character) && !(index > 0 && char.IsHighSurrogate(text[index - 1])))
                continue;
            if (validate(text, index, character) is not '\0' and var accepted)
                text = text.Insert(index++, accepted.ToString());
        }

        if (index > Start)
            (Text, Caret, Anchor) = (text, index, index);
    }

    /// <summary>The last place for a caret before an index.</summary>
    private int Before(int index)
    {
        var place = 0;
        for (var next = 0; next < index; next += StringInfo.GetNextTextElementLength(Text, next))
            place = next;
        return place;
    }
}
