/*
 * Holds the story side of the old save: quests by day, rooms with their furniture, diary notes and
 * what is remembered of characters. QuestsDayData owns the quest list and RoomData the renovation
 * list; the rest stand alone.
 */
using Newtonsoft.Json;
using Zennora.Game.Renovation.Characters;
using Zennora.Game.Renovation.Scene;

namespace Zennora.Game.Net.Deprecated;

public sealed class QuestsDayData
{
    [JsonProperty("curDqId")] public int currentQuestDayId;
    [JsonProperty("qL")] public List<QuestData>? questsList;
    [JsonProperty("lqc")] public int lastQuestCompleteId;
    [JsonProperty("nqL")] public List<int>? newQuestsList;
    /// <summary>
    /// Two unclaimed entries stand in when "irc" is absent. A saved array replaces them whole, so
    /// its length need not be two.
    /// </summary>
    [JsonProperty("irc")] public bool[]? IntermediateRewardIsClaimed = [false, false];
}

public sealed class QuestData
{
    [JsonProperty("dId")] public int dayId;
    [JsonProperty("qId")] public int questId;
    [JsonProperty("isCmplt")] public bool isComplete;
}

public sealed class RoomData
{
    [JsonProperty("rId")] public int roomId;
    [JsonProperty("fData")] public List<RenovationData>? furnitureData;
}

public sealed class RenovationData
{
    public int id;
    /// <summary>
    /// Repeats the room id under the same "rId" key as RoomData, so an item can be placed without
    /// its parent.
    /// </summary>
    [JsonProperty("rId")] public int roomId;
    [JsonProperty("st")] public RenovationState state;
    [JsonProperty("renIndx")] public int renovationIndex;
    [JsonProperty("renLvl")] public int renovationLevel;
    [JsonProperty("bView")] public List<int>? buyedView;
}

/// <summary>
/// Wraps the dictionary that AllGameDataContract carries directly under "dia", without this extra
/// level.
/// </summary>
public sealed class DiaryData
{
    public Dictionary<int, List<SimpleNote>>? diaryData;
}

public sealed class SimpleNote
{
    public int id;
    /// <summary>
    /// Kept as text under "ut", so reading the file does not parse it as a date.
    /// </summary>
    [JsonProperty("ut")] public string? time;
}

public sealed class CharacterMemory
{
    [JsonProperty("id")] public CharacterId characterId;
    [JsonProperty("lrm")] public int lastRoom;
    [JsonProperty("wtp")] public CharacterWorkingType workingType;
}
