using System.ComponentModel.DataAnnotations;
using Zennora.Game.Renovation.Characters;
using Zennora.Platform.Storage;

namespace Zennora.Game.Net.Profile;

/// <summary>A room that has been opened.</summary>
[Strict]
public sealed class Room
{
    [Key, Range(0, Bounds.Id)]
    public int Id { get; set; }

    [MaxLength(Bounds.Items)]
    public List<Renovation> Renovations { get; set; } = [];
}

/// <summary>A piece of furniture that has been touched.</summary>
[Strict]
public sealed class Renovation
{
    [Key, Range(0, Bounds.Id)]
    public int Id { get; set; }

    /// <summary>0 disabled, 1 crashed, 2 renovated.</summary>
    [Range(0, 2)]
    public int Status { get; set; }

    /// <summary>The chosen variant.</summary>
    [Range(-1, Bounds.Id)]
    public int Index { get; set; }

    [Range(0, Bounds.Id)]
    public int Level { get; set; }

    /// <summary>As <see cref="Index"/>, so -1 too: replaying the story to a quest marks the piece's disabled state as had.</summary>
    [MaxLength(Bounds.Items), Each(Minimum = -1, Maximum = Bounds.Id)]
    public List<int> BoughtViews { get; set; } = [];
}

[Strict]
public sealed class DiaryDay
{
    [Key, Range(0, Bounds.Day)]
    public int Id { get; set; }

    [MaxLength(Bounds.Items)]
    public List<DiaryNote> Notes { get; set; } = [];
}

[Strict]
public sealed class DiaryNote
{
    [Range(0, Bounds.Id)]
    public int Id { get; set; }

    /// <summary>The local time of writing, as in "09:05".</summary>
    [MaxLength(Bounds.Text)]
    public string? Time { get; set; }
}

/// <summary>Where a story character was last.</summary>
[Strict]
public sealed class Character
{
    /// <summary>A <see cref="CharacterId"/>.</summary>
    [Key, EnumDataType(typeof(CharacterId))]
    public int Id { get; set; }

    [Range(-1, Bounds.Id)]
    public int RoomId { get; set; }

    /// <summary>0 none, 1 default working.</summary>
    [Range(0, Bounds.Id)]
    public int State { get; set; }
}
