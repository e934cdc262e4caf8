namespace Korvane.Game;

// Firing, answering hits, calling the neighbours, and scattering.
public sealed partial class GrounpAI
{
    private const int MaxLinks = 3;

    /// <summary>Hits closer together than this are one stream, and only its first is answered.</summary>
    private const float intervalAttackTime = 0.3f;

    /// <summary>The neighbours that are alarmed when this group is hit.</summary>
    public readonly GrounpAI?[] linkGrounp = new GrounpAI?[MaxLinks];

    /// <summary>At least one member is scattering.</summary>
    public bool isEscape;

    private int linkIndex;
    private float startAttackTime = float.NegativeInfinity;

    public void setLinkGrounp(GrounpAI ai)
    {
        if (linkIndex < MaxLinks)
            linkGrounp[linkIndex++] = ai;
    }

    public void clearLinks()
    {
        Array.Clear(linkGrounp);
        linkIndex = 0;
    }

    /// <summary>Tells every member whom to answer; none stands for the player.</summary>
    public void markAttacker(BaseAI? attacker)
    {
        foreach (var member in grounpAIList)
            member.underBaseAIAttack = attacker;
    }

    public void grounpUnderAttack()
    {
        bool isNewStream = Clock.Time - startAttackTime >= intervalAttackTime;
        startAttackTime = Clock.Time;
        if (!isNewStream || grounpIsDie)
            return;

        switch (coreAI.distanceState)
        {
            case BaseAI.DISTANCE_STATE.wait when Func.checkRandomRight(myGrounp.waitAvoidRate / 100):
                escape();
                break;
            case BaseAI.DISTANCE_STATE.prepare when !isProtectOrConvoy:
                myGrounpFight.stateAI.prepareStateAI.underAttack();
                grounpShotTarget(isUnderAttack: true);
                break;
            case BaseAI.DISTANCE_STATE.prepare or BaseAI.DISTANCE_STATE.attack:
                grounpShotTarget(isUnderAttack: true);
                break;
        }
    }

    /// <summary>Scatters the light tanks of a group that is standing.</summary>
    public void escape()
    {
        bool isOnTheMove = autoPahtAI.isStartMove || randomPathAI.isStartRandom;
        bool isTravelling = isOnTheMove && coreAI.distanceState == BaseAI.DISTANCE_STATE.wait;
        if (isEscape || isTravelling || isProtectOrConvoy || checkIsShipGrounp() || checkIsPlaneGrounp() || checkIsBoss())
            return;

        isEscape = true;
        foreach (var member in grounpAIList)
        {
            if (member.checkCanEscape() && !member.isEscape)
                member.startEscape();
        }
    }

    private void updateGrounpEscape()
    {
        isEscape = false;
        foreach (var member in grounpAIList)
        {
            if (member.isEscape)
                member.updateEscape();

            isEscape |= member.isEscape;
        }
    }

    private void grounpShotTarget(bool isUnderAttack)
    {
        for (int i = 0; i < grounpAIList.Count; i++)
        {
            if (!checkCanShot(i))
                continue;

            if (isUnderAttack)
                grounpAIList[i].updateAttack(Dice.Range(0f, BaseAI.MAX_RETURN_FIRE_DELAY));
            else
                grounpAIList[i].updateAttack();
        }

        dispathPlaneWhenDue();
    }
}
