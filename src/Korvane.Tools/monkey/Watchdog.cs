/*
 * Tests the game after each step of an Outing and throws GameBrokeException, which ends that
 * outing with a report. Logged errors and debts are looked for on each call, while the walk over
 * the nodes and the checks of input and screens wait for each 30th. The last two put up with a bad
 * state for a while: they note the frame of the last good round and fail once too many frames have
 * passed since.
 */
namespace Korvane.Tools;

/// <summary>Checks what must hold whatever the player does.</summary>
internal sealed class Watchdog(GameHost host)
{
    private const int FramesBetweenRounds = 30;
    private const int LongestBlockSeconds = 30;
    private const int LongestMuddleSeconds = 3;

    private int frame, lastFreeFrame, lastTidyFrame;

    /// <summary>Once after each frame.</summary>
    /// <exception cref="GameBrokeException">At the first thing that does not hold.</exception>
    public void Check()
    {
        if (host.Errors is [var error, ..])
            throw new GameBrokeException($"An error was logged. {error}");

        CheckWallet();
        if (++frame % FramesBetweenRounds != 0)
            return;

        foreach (var root in Scenes.Roots)
            CheckPoses(root);
        CheckInput();
        CheckScreens();
    }

    private static void CheckWallet()
    {
        RequireNoDebt("coins", FileData.coinCount);
        RequireNoDebt("diamonds", FileData.diamondCount);
        RequireNoDebt("stamina", FileData.enemyCount);
        RequireNoDebt("repair kits", FileData.resumeHealthCount);
        RequireNoDebt("ammunition kits", FileData.resumeWeaponCount);
        RequireNoDebt("free spins", FileData.isSlotHaveTime);
        RequireNoDebt("scraps", FileData.pieceTypeCount.Min());
        if (FileData.weaponTypeNowClip.Min() is < WeaponPropertyCvsReader.UNLIMITED and var rounds)
            RequireNoDebt("rounds", rounds);
    }

    private static void RequireNoDebt(string goods, int count)
    {
        if (count < 0)
            throw new GameBrokeException($"The player has {count} {goods}.");
    }

    private static void CheckPoses(Node node)
    {
        if (!node.IsActive)
            return;
        // One sum serves for all the parts read here, since a NaN or an infinity in any of them
        // leaves it not finite.
        if (!float.IsFinite(node.LocalPosition.LengthSquared() + node.LocalScale.LengthSquared() + node.LocalRotation.W))
            throw new GameBrokeException($"The pose of {node.Path} is not a number.");

        foreach (var child in node.Children)
            CheckPoses(child);
    }

    /// <summary>
    /// An open tip counts as taking input even with no control in reach. Rounds come 30 frames
    /// apart and the test is strict, so the fault falls one round after the limit is reached.
    /// </summary>
    private void CheckInput()
    {
        bool isTipShowing = Whereabouts.IsInBattle && CT_Teach.instance.isTipShowing;
        if (isTipShowing || Whereabouts.Controls().Count > 0)
            lastFreeFrame = frame;
        else if (frame - lastFreeFrame > LongestBlockSeconds * Clock.FramesPerSecond)
            throw new GameBrokeException($"Nothing has taken input for {LongestBlockSeconds} seconds.");
    }

    private void CheckScreens()
    {
        // One tidy round restarts the count. The message is the muddle found now, which may differ
        // from the one that began it.
        if (Whereabouts.Muddle is not { } muddle)
            lastTidyFrame = frame;
        else if (frame - lastTidyFrame > LongestMuddleSeconds * Clock.FramesPerSecond)
            throw new GameBrokeException(muddle);
    }
}
