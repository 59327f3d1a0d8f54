namespace Zennora.Platform.Storage;

/// <summary>
/// A record of the saved game or of the wire, which is read strictly: a boolean only as true or false, a whole number only as
/// a number, a text only as a text or null, and a choice only as the number of one that its enum has. A member that the text lacks keeps the record's default, as in any record.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StrictAttribute : Attribute;
