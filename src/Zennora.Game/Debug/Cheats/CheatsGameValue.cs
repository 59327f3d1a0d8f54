/*
 * Keeps a position between 0 and 1 that stands for the chosen value type, and applies the typed
 * amount to that type. OnNext and OnPreviuos move the position, and SetCurrentValue turns it into
 * a type through TypeAt and refills both texts. AddValue and RemoveValue meet in Change, which
 * parses the amount, calls the matching manager and asks for a save. Init has to run before
 * Change, since it supplies the managers and the first type.
 */
using System.Globalization;
using Zennora.Game.Flow.Player;

namespace Zennora.Game.Debug.Cheats;

/// <summary>Adds or takes coins, lives, keys or stars; next and previous walk through the four.</summary>
public sealed class CheatsGameValue
{
    /// <summary>
    /// Three steps cross the strip: 0, 0.33, 0.66 and 0.99 give coins, lives, keys and stars.
    /// </summary>
    private const float Step = 0.33f;

    /// <summary>
    /// Needs an entry for each type that TypeAt can return, because SetCurrentValue indexes it
    /// directly and a missing key throws.
    /// </summary>
    private static readonly Dictionary<GameValueType, string> Defaults = new()
    {
        [GameValueType.keys] = "5", [GameValueType.coins] = "5000", [GameValueType.lives] = "100", [GameValueType.stars] = "7",
    };

    private readonly Label _typeField;
    private readonly InputField _valueField;
    private ManagersContexts _managersContexts = null!;
    private float _position;

    public CheatsGameValue(IOnNode list)
    {
        var row = new CheatRow(list, nameof(CheatsGameValue), "CHEAT_VALUES");
        row.Button("Previous", Tone.Teal, "CHEAT_PREVIOUS", OnPreviuos).Sized(160, 120);
        _typeField = row.Text("Type", 170);
        _typeField.Align = TextAlign.Center;
        row.Button("Next", Tone.Teal, "CHEAT_NEXT", OnNext).Sized(160, 120);
        // Stays empty until Init selects coins and fills in 5000.
        _valueField = row.Field("Value", "", width: 230);
        row.Button("Add", Tone.Go, "CHEAT_ADD", AddValue).Sized(230, 120);
        row.Button("Remove", Tone.Coral, "CHEAT_REMOVE", RemoveValue).Sized(230, 120);
    }

    public GameValueType CurrentValueType { get; private set; }

    public string Amount => _valueField.Text;

    public void Init(ManagersContexts managersContexts)
    {
        _managersContexts = managersContexts;
        _position = 0;
        SetCurrentValue();
    }

    /// <summary>
    /// A step from 0.99 reaches 1.32, which is past the end and wraps to 0, so coins follow stars.
    /// </summary>
    public void OnNext()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _position += Step;
        if (_position > 1)
            _position = 0;
        SetCurrentValue();
    }

    /// <summary>
    /// The limit is -0.1 and not 0, so that a rounding error just below 0 still counts as the first
    /// page. A real step back from 0 gives -0.33 and wraps to 1, which is stars.
    /// </summary>
    public void OnPreviuos()
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        _position -= Step;
        if (_position < -0.1f)
            _position = 1;
        SetCurrentValue();
    }

    /// <summary>The strip's position picks the type, as its four pages lie.</summary>
    public static GameValueType TypeAt(float position) => position switch
    {
        < 0.1f => GameValueType.coins,
        > 0.2f and < 0.5f => GameValueType.lives,
        > 0.5f and < 0.9f => GameValueType.keys,
        _ => GameValueType.stars,
    };

    public void AddValue() => Change(+1);

    public void RemoveValue() => Change(-1);

    /// <summary>
    /// Replaces whatever was typed with the new type's default, so an amount does not carry over
    /// from one type to the next.
    /// </summary>
    private void SetCurrentValue()
    {
        CurrentValueType = TypeAt(_position);
        _typeField.Text = CurrentValueType.ToString();
        _valueField.Text = Defaults[CurrentValueType];
    }

    private void Change(int sign)
    {
        SoundController.PlaySound(SoundsUIName.ButtonTap);
        if (!CheatRow.TryNumber(_valueField, out var amount))
            return;

        var values = _managersContexts.GameValuesManager;
        switch (CurrentValueType, sign > 0)
        {
            case (GameValueType.keys, true):
                values.AddKeys(amount, true, "");
                break;
            case (GameValueType.keys, false):
                values.RemoveKeys(amount);
                break;
            case (GameValueType.coins, true):
                values.AddCoins(amount);
                break;
            case (GameValueType.coins, false):
                values.RemoveCoins(amount);
                break;
            case (GameValueType.lives, true):
                values.AddLives(amount);
                break;
            case (GameValueType.lives, false):
                values.RemoveLives(amount);
                break;
            default:
                // Stars have one signed call for both directions, so they need no pair of cases:
                // Remove with 7 sends -7.
                _managersContexts.CheatsManager.ChangeStars(sign * amount);
                break;
        }

        Log.Info(Channel.Info, string.Create(CultureInfo.InvariantCulture, $"[CHEAT] {CurrentValueType} {sign * amount}"));
        // Reached only after a manager was called; text that is not a number has already returned
        // above.
        DataHandler.InvokeSaveData();
    }
}
