namespace Zennora.Game.Net.Profile;

/// <summary>A room that has been opened.</summary>
public sealed class Room
{
    public int Id { get; set; }
    public List<Renovation> Renovations { get; set; } = [];
}

/// <summary>A piece of furniture that has been touched.</summary>
public sealed class Renovation
{
    public int Id { get; set; }

    /// <summary>0 disabled, 1 crashed, 2 renovated.</summary>
    public int Status { get; set; }

    /// <summary>The chosen variant.</summary>
    public int Index { get; set; }

    public int Level { get; set; }
    public List<int> BoughtViews { get; set; } = [];
}

public sealed class DiaryDay
{
    public int Id { get; set; }
    public List<DiaryNote> Notes { get; set; } = [];
}

public sealed class DiaryNote
{
    public int Id { get; set; }

    /// <summary>The local time of writing, as in "09:05".</summary>
    public string? Time { get; set; }
}

/// <summary>Where a story character was last.</summary>
public sealed class Character
{
    public int Id { get; set; }
    public int RoomId { get; set; }

    /// <summary>0 none, 1 default working.</summary>
    public int State { get; set; }
}
