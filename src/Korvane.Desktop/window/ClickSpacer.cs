using System.Runtime.InteropServices;

namespace Korvane.Desktop;

/// <summary>
/// Raylib reports only the state of the mouse buttons after a poll, and only the last notch of the wheel, so a click that
/// begins and ends within one frame would be lost, and so would all but one notch of a quick turn. Under X11 this holds button
/// events back, so that each button changes, and the wheel turns, at most once a poll.
/// </summary>
internal sealed partial class ClickSpacer
{
    private const string Xlib = "libX11.so.6";
    private const nint ButtonEventMask = 1 << 2 | 1 << 3;
    private const int FirstWheelButton = 4, LastWheelButton = 7;
    private const int ButtonPress = 4;

    private readonly nint display = CurrentDisplay();
    private readonly List<ButtonEvent> waiting = [];

    /// <summary>To be called just before each poll.</summary>
    public void LetNextThrough()
    {
        if (display == 0)
            return;

        while (TakeEvent(display, ButtonEventMask, out var taken) != 0)
            waiting.Add(taken);

        // Each goes back to the head of the queue, so the last goes first.
        int count = CountWithoutRepeats();
        for (int i = count - 1; i >= 0; i--)
            PutBack(display, waiting[i]);
        waiting.RemoveRange(0, count);
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport(Xlib, EntryPoint = "XCheckMaskEvent")]
    private static partial int TakeEvent(nint display, nint mask, out ButtonEvent taken);

    [LibraryImport(Xlib, EntryPoint = "XPutBackEvent")]
    private static partial void PutBack(nint display, in ButtonEvent taken);

    /// <summary>
    /// The change that an event makes, as a bit; the wheel's are one, since Raylib keeps one notch a poll in any direction.
    /// A notch comes as the press of a button of the wheel's own, and the release that follows means nothing.
    /// </summary>
    private static int ChangeOf(in ButtonEvent taken) => taken.Button switch
    {
        < FirstWheelButton => 1 << taken.Button,
        <= LastWheelButton when taken.Type == ButtonPress => 1 << FirstWheelButton,
        _ => 0,
    };

    private int CountWithoutRepeats()
    {
        int seen = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            int bit = ChangeOf(waiting[i]);
            if ((seen & bit) != 0)
                return i;
            seen |= bit;
        }

        return waiting.Count;
    }

    /// <summary>Xlib's event union on a 64-bit system, read as a button event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(84)] public int Button;
    }
}
