/*
 * Keeps the player's armour: finding, adding, removing, wearing and levelling pieces, and working
 * out suit bonuses. A hero's mDicArmor maps each position to a piece's mIndex, and the piece's
 * mWarriorID points back. UseArmor and TakeOff change both sides together, and the other ways of
 * undressing go through TakeOff. Some methods save the game and others leave that to the caller,
 * so check before adding a call.
 */
namespace Hearthline.Game;

// Armour and suits. As with guns, a hero and the piece they wear name each other.
public sealed partial class GameDataMgr
{
    /// <summary>
    /// This is the saved list itself, so a change made through it changes the player's data.
    /// </summary>
    public List<ArmorData> ListOwnArmor => playerData.mListOwnArmor;

    // A plain loop: fighting values call this many times a frame.
    public ArmorData? getArmorByIndex(int armorIndex)
    {
        // None marks an empty position, so it is answered without a search. Other values are
        // matched against mIndex, which is the piece's own number and not its place in the list.
        if (armorIndex == None)
            return null;
        foreach (var piece in ListOwnArmor)
        {
            if (piece.mIndex == armorIndex)
                return piece;
        }
        return null;
    }

    /// <summary>
    /// Builds a new list on each call. Pieces whose row is missing match no position and are left
    /// out.
    /// </summary>
    public List<ArmorData> GetAllOwnedArmorByPosType(eArmorPosType armorPosType) =>
        ListOwnArmor.FindAll(piece => piece.Row?.armorType == (int)armorPosType);

    /// <summary>
    /// With bExludeUsing true, worn pieces are skipped: of three copies with one worn, the answer
    /// is 2, otherwise 3.
    /// </summary>
    public int GetArmorCountByID(int nArmorID, bool bExludeUsing) =>
        ListOwnArmor.Count(piece => piece.mArmorID == nArmorID && (piece.IsFree || !bExludeUsing));

    /// <summary>Whether the player has ever owned such a piece.</summary>
    public bool IsArmorGetted(int nArmorID) => playerData.mHashGettedArmors.Contains(nArmorID);

    /// <summary>
    /// Null covers a missing hero, a position never used and one that holds None.
    /// </summary>
    public ArmorData? getWarriorArmorByType(WarriorData? warrior, eArmorPosType armorType) =>
        warrior is not null && warrior.mDicArmor.TryGetValue(armorType, out var index) ? getArmorByIndex(index) : null;

    public ArmorData? GetFirstCanWearArmor(int nArmorID) =>
        ListOwnArmor.Find(piece => piece.mArmorID == nArmorID && piece.IsFree);

    /// <summary>The best free piece for a position, if it outranks what the hero wears there.</summary>
    public ArmorData? GetWarriorNewerArmor(int nWarriorID, eArmorPosType posType)
    {
        if (getWarriorDataByID(nWarriorID) is not { } hero)
            return null;
        // An empty position sets the bar at 0, so a free piece needs a showLvl above 0 to be
        // offered.
        var bar = getWarriorArmorByType(hero, posType)?.Row?.showLvl ?? 0;
        ArmorData? best = null;
        foreach (var piece in ListOwnArmor)
        {
            // The bar rises with each better piece, and a tie keeps the earlier one. Against a
            // worn 3, free pieces of 4, 6 and 6 give the first 6.
            if (piece is { IsFree: true, Row: { } row } && row.armorType == (int)posType && row.showLvl > bar)
                (best, bar) = (piece, row.showLvl);
        }
        return best;
    }

    public ArmorData AddArmor(int armorID, int nLvl, int nStar, bool bSaveData)
    {
        // Numbers rise along the list, since pieces are appended and removal keeps their order:
        // after 0, 1, 4 comes 5. Once piece 4 is removed, the next is 2, so numbers can return. A
        // piece must therefore be off its hero before it leaves the list.
        var piece = new ArmorData(armorID, nLvl, nStar)
        {
            mIndex = ListOwnArmor is [.., var last] ? last.mIndex + 1 : 0,
        };
        ListOwnArmor.Add(piece);
        playerData.mHashGettedArmors.Add(armorID);
        SaveIf(bSaveData);
        return piece;
    }

    /// <summary>Adds new pieces; a fractional count rounds up.</summary>
    public void AddArmor(int armorID, double dbCount, bool bSaveData)
    {
        // Saving is off inside the loop so that the whole batch is written once. A count of 2.5
        // adds three pieces.
        for (var added = 0; added < dbCount; added++)
            AddArmor(armorID, 1, 0, false);
        SaveIf(bSaveData);
        NotifyArmorBadges((eArmorPosType?)getArmorConfigData(armorID)?.armorType);
    }

    /// <summary>Removes up to so many free pieces. Worn ones are never taken.</summary>
    public void DeleteArmorByID(int nArmorID, int nDeleteCount, bool bSaveData)
    {
        // Searches again after each removal and stops early when no free copy is left.
        for (var removed = 0; removed < nDeleteCount && GetFirstCanWearArmor(nArmorID) is { } piece; removed++)
            ListOwnArmor.Remove(piece);
        NotifyArmorBadges((eArmorPosType?)getArmorConfigData(nArmorID)?.armorType);
        SaveIf(bSaveData);
    }

    public void DeleteArmor(List<int> indexes)
    {
        foreach (var index in indexes)
        {
            if (getArmorByIndex(index) is not { } piece)
                continue;
            // Must come before the removal, because UnuseArmor finds the piece through the list.
            UnuseArmor(getWarriorDataByID(piece.mWarriorID), index, true);
            ListOwnArmor.Remove(piece);
        }
        ToolsMgr.NotifyArmorRedDot(eArmorRedDotNotifyType.All);
        SaveGameData();
    }

    public void UseArmor(WarriorData? inWarrior, int nArmorIndex)
    {
        if (inWarrior is null || getArmorByIndex(nArmorIndex) is not { Row: { } row } piece)
            return;
        var position = (eArmorPosType)row.armorType;
        // The piece first leaves its present wearer, then the new hero's position is cleared, and
        // only then are both links written. If the hero already wears it, it comes off and goes
        // back on. Badges wait for the single notice at the end.
        UnuseArmor(getWarriorDataByID(piece.mWarriorID), nArmorIndex, false);
        TakeOff(inWarrior, position);
        inWarrior.mDicArmor[position] = nArmorIndex;
        piece.mWarriorID = inWarrior.mWarriorID;
        NotifyArmorBadges(position);
    }

    /// <summary>Takes this very piece off the hero, if they wear it.</summary>
    public void UnuseArmor(WarriorData? inWarrior, int nArmorIndex, bool bNotifyRedDot)
    {
        if (inWarrior is null || getArmorByIndex(nArmorIndex) is not { Row: { } row } piece)
            return;
        var position = (eArmorPosType)row.armorType;
        // The order of the conditions matters: TakeOff does the work and must run even when
        // bNotifyRedDot is false.
        if (getWarriorArmorByType(inWarrior, position) == piece && TakeOff(inWarrior, position) && bNotifyRedDot)
            NotifyArmorBadges(position);
    }

    public void UnuseArmor(WarriorData? inWarrior, eArmorPosType posType)
    {
        if (inWarrior is not null && TakeOff(inWarrior, posType))
            NotifyArmorBadges(posType);
    }

    public int GetArmorLvlupGoldCost(int nCurCostExp) => nCurCostExp * GoldPerExp;

    public bool DoArmorLvlupEnhance(int nArmorIndex, int nLvl, int nCurOwnedExp)
    {
        // Level and experience are final values, not amounts to add. Above the row's lvlMax
        // nothing is changed or saved.
        if (getArmorByIndex(nArmorIndex) is not { Row: { } row } piece || nLvl > row.lvlMax)
            return false;
        (piece.mLvl, piece.mOwnedExp) = (nLvl, nCurOwnedExp);
        SaveGameData();
        return true;
    }

    public ArmorSuitEffConfigData? GetArmorSuitEff(ArmorData? armorData) =>
        armorData?.Row is { } row ? getArmorSuitEffConfigData(row.suitEffID) : null;

    /// <summary>A hero's suit bonus of one type: 0 unless all three of their pieces belong to one suit.</summary>
    public double GetArmorSuitEffOfType(WarriorData warriorData, eArmorSuitEffType suitEffType)
    {
        // The head piece decides which suit is tested. TakeOff leaves the position in mDicArmor,
        // so with three positions and an empty foot, two matching pieces give 2 < 3 and no bonus.
        var suit = GetArmorSuitEff(getWarriorArmorByType(warriorData, eArmorPosType.Head));
        if (suit is null || GetWarroirSuitProgress(warriorData, suit.ID) < warriorData.mDicArmor.Count)
            return 0;
        double bonus = 0;
        // Each effect is a pair of type and amount; several of the same type add up.
        foreach (var effect in suit.suitEff)
        {
            if ((eArmorSuitEffType)effect[0] == suitEffType)
                bonus += effect[1];
        }
        return bonus;
    }

    /// <summary>How many of the hero's pieces belong to a suit.</summary>
    public int GetWarroirSuitProgress(WarriorData warriorData, int nSuitEffID)
    {
        var worn = 0;
        foreach (var index in warriorData.mDicArmor.Values)
        {
            if (getArmorByIndex(index)?.Row?.suitEffID == nSuitEffID)
                worn++;
        }
        return worn;
    }

    private static void NotifyArmorBadges(eArmorPosType? position)
    {
        // A null position, from a missing armour row, fails the test and sends nothing. The cast
        // relies on both enums numbering these positions alike.
        if (position is eArmorPosType.Head or eArmorPosType.Body or eArmorPosType.Foot)
            ToolsMgr.NotifyArmorRedDot((eArmorRedDotNotifyType)position);
    }

    private bool TakeOff(WarriorData hero, eArmorPosType position)
    {
        // A position never used and one already emptied both read as None. The false result tells
        // callers that nothing came off and no badge needs a notice.
        var index = hero.mDicArmor.GetValueOrDefault(position, None);
        if (index == None)
            return false;
        hero.mDicArmor[position] = None;
        getArmorByIndex(index)?.mWarriorID = None;
        return true;
    }
}
