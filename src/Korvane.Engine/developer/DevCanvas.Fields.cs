namespace Korvane.Engine;

public sealed partial class DevCanvas
{
    private PixelRect? editedField;
    private string draft = "";

    /// <summary>
    /// A field for typing a number. From a click on it until Enter or a click elsewhere it gives what has been typed so far,
    /// and otherwise the text that it was given.
    /// </summary>
    public string NumberField(PixelRect place, string text)
    {
        if (mouse is { Phase: TouchPhase.Began } && IsHeld(place))
            (editedField, draft) = (place, text);
        if (Input.WasPressed(Key.Enter))
            editedField = null;

        if (editedField != place)
        {
            Plate(place, WellColor)?.Write(text, Side.Center);
            return text;
        }

        TakeKeys();
        Plate(place, LitColor)?.Write(draft + "_", Side.Center);
        return draft;
    }

    private void TakeKeys()
    {
        const string Characters = "0123456789.-";
        for (var key = Key.D0; key <= Key.Minus; key++)
        {
            if (Input.WasPressed(key))
                draft += Characters[key - Key.D0];
        }

        if (Input.WasPressed(Key.Backspace) && draft.Length > 0)
            draft = draft[..^1];
    }
}
