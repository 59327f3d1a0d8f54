/*
 * Writes dates as JSON text whose suffix tells their kind, and reads them back. WriteJson ends a
 * UTC date in Z, a local one in the current LocalOffset and an unspecified one in nothing.
 * ReadJson hands text to Parse, which shifts a numeric offset to the LocalOffset of that moment,
 * so a date read in another zone shows another hour for the same instant.
 */
using System.Globalization;
using Newtonsoft.Json;
using Zennora.Platform.Time;

namespace Zennora.Platform.Storage;

/// <summary>
/// ISO 8601 dates that keep their kind. "Local" is the zone of <see cref="Clock"/>, which need not be the computer's.
/// </summary>
internal sealed class DateConverter : JsonConverter
{
    private const string Format = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFF";

    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    private static TimeSpan LocalOffset => Engine.IsRunning ? Clock.UtcOffset : TimeSpan.Zero;

    public override bool CanConvert(Type objectType) => objectType == typeof(DateTime) || objectType == typeof(DateTime?);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var date = (DateTime)value!;
        // The hh format drops a TimeSpan's sign, so the sign is put in front by hand.
        var zone = date.Kind switch
        {
            DateTimeKind.Utc => "Z",
            DateTimeKind.Local => (LocalOffset < TimeSpan.Zero ? "-" : "+") + LocalOffset.ToString(@"hh\:mm", Culture),
            _ => "",
        };
        writer.WriteValue(date.ToString(Format, Culture) + zone);
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value switch
        {
            string text => Parse(text),
            DateTime date => date,
            _ when reader.TokenType == JsonToken.Null && objectType == typeof(DateTime?) => null,
            _ => throw new JsonSerializationException($"'{reader.Path}' is not a date."),
        };

    private static DateTime Parse(string text)
    {
        // Text ending in Z or without an offset is left to RoundtripKind, which makes it UTC or
        // unspecified.
        if (text is not [.. var clock, '+' or '-', _, _, ':', _, _])
            return DateTime.Parse(text, Culture, DateTimeStyles.RoundtripKind);

        // Clamped, because the minimum date stands for "never" in every zone.
        var offset = TimeSpan.ParseExact(text[^5..], @"hh\:mm", Culture) * (text[^6] == '-' ? -1 : 1);
        // With a LocalOffset of +05:00, 12:00+02:00 moves by three hours to 15:00 local.
        var ticks = DateTime.Parse(clock, Culture).Ticks + (LocalOffset - offset).Ticks;
        return new DateTime(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Local);
    }
}
