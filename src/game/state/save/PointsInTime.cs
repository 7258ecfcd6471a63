/*
 * Lists the moments stored in a profile as PointInTime entries whose delegates read and write that
 * same profile, so bringing an entry back changes the profile itself. Of walks the fields and
 * hands each to a helper for its kind: something that happened, a day that began, or a deadline.
 * The lengths of deadlines come from the tables and GlobalData, which must be loaded before the
 * list is enumerated. The list is lazy, so a caller may mend each entry before the next is made.
 */
using static Hearthline.Game.GameDataMgr;

namespace Hearthline.Game;

/// <summary>Every point in time of a profile: all that a wrong clock or a stray value can put out of place.</summary>
internal static class PointsInTime
{
    /// <summary>
    /// The slack for a day's start: 30 hours after now counts as ahead.
    /// </summary>
    private static readonly TimeSpan ADay = TimeSpan.FromDays(1);

    public static IEnumerable<PointInTime> Of(PlayerData p)
    {
        yield return Happened(
            nameof(p.mGetDailyRewardTime),
            () => p.mGetDailyRewardTime,
            t => p.mGetDailyRewardTime = t
        );
        yield return Happened(nameof(p.mOffLineTime), () => p.mOffLineTime, t => p.mOffLineTime = t);
        // The keys are copied because a caller may set an entry, and so write to this dictionary,
        // while the loop is still under way.
        foreach (var group in p.mDicFreeEventGroup.Keys.ToList())
        {
            var freed = p.mDicFreeEventGroup;
            yield return Happened($"{nameof(p.mDicFreeEventGroup)}.{group}", () => freed[group], t => freed[group] = t);
        }

        // Moment and date travel as a pair, so bringing the moment back renews its date too and
        // the two cannot disagree.
        yield return Began(
            nameof(p.dateTimeLastSignin),
            () => (p.dateTimeLastSignin, p.dayLastSignin),
            began => (p.dateTimeLastSignin, p.dayLastSignin) = began
        );
        yield return Began(
            nameof(p.suppliesTime),
            () => (p.suppliesTime, p.suppliesDay),
            began => (p.suppliesTime, p.suppliesDay) = began
        );
        // The delegates hold this record, not the profile's field: if the field is given a new
        // record, the points must be listed again.
        var tasks = p.mDailyTaskData;
        yield return Began(
            $"{nameof(p.mDailyTaskData)}.{nameof(tasks.dateTime)}",
            () => (tasks.dateTime, tasks.day),
            began => (tasks.dateTime, tasks.day) = began
        );

        yield return CoolDown(
            nameof(p.mDailyShopBuyCountDown),
            PriceType.Free,
            () => p.mDailyShopBuyCountDown,
            t => p.mDailyShopBuyCountDown = t
        );
        yield return CoolDown(
            nameof(p.mDailyShopBuyCountDown2),
            PriceType.Video,
            () => p.mDailyShopBuyCountDown2,
            t => p.mDailyShopBuyCountDown2 = t
        );
        foreach (var (id, shop) in p.mDictShoptypeRefresh)
        {
            // A shop without a row gets length 0, so any refresh time after now counts as ahead
            // and is brought back to now.
            var hours = Table<ShopConfigDatabase>().GetDataByKey(id)?.refreshTime ?? 0;
            yield return Deadline(
                $"{nameof(p.mDictShoptypeRefresh)}.{id}.{nameof(shop.refreshTime)}",
                () => shop.refreshTime,
                t => shop.refreshTime = t,
                TimeSpan.FromHours(hours)
            );
        }
        foreach (var (group, dispatch) in p.mDicEventDispatchData)
        {
            // The same table value sets endTime when a hero is sent off, so an errand just begun
            // stands exactly at its reach and is left alone.
            var seconds = GameDataMgr.Instance.GetEventDispatchConfig(dispatch.eventId)?.time ?? 0;
            yield return Deadline(
                $"{nameof(p.mDicEventDispatchData)}.{group}.{nameof(dispatch.endTime)}",
                () => dispatch.endTime,
                t => dispatch.endTime = t,
                TimeSpan.FromSeconds(seconds)
            );
        }

        // A period ends at a midnight, so it can end up to a day later than its days from now.
        var period = GlobalData.mazeLastTime;
        // Built here rather than by Deadline because it is renewed to a midnight, not to now plus
        // a length, and its reach is a day longer.
        yield return new()
        {
            Name = nameof(p.mMazeEndTime),
            Get = () => p.mMazeEndTime,
            Set = t => p.mMazeEndTime = t,
            Reach = TimeSpan.FromDays(period + 1),
            Renewed = () => Calendar.Midnight(period),
        };
    }

    private static PointInTime Happened(string name, Func<DateTime> get, Action<DateTime> set) =>
        new()
        {
            Name = name,
            Get = get,
            Set = set,
            Reach = TimeSpan.Zero,
        };

    /// <summary>When a day began, and its local date, which judges whether a later one has begun.</summary>
    private static PointInTime Began(
        string name,
        Func<(DateTime At, DateOnly Day)> get,
        Action<(DateTime, DateOnly)> set
    ) =>
        new()
        {
            Name = name,
            Get = () => get().At,
            Day = () => get().Day,
            Set = t => set((t, Calendar.DayOf(t))),
            Reach = ADay,
        };

    /// <summary>
    /// One length is both limit and renewal: with 2 hours, at 12:00 an end at 15:00 becomes 14:00,
    /// while one at 13:30 stays.
    /// </summary>
    private static PointInTime Deadline(string name, Func<DateTime> get, Action<DateTime> set, TimeSpan length) =>
        new()
        {
            Name = name,
            Get = get,
            Set = set,
            Reach = length,
            Renewed = () => Clock.Now + length,
        };

    /// <summary>The daily shop's wait after goods of that price, which its rows give in seconds.</summary>
    private static PointInTime CoolDown(string name, PriceType price, Func<DateTime> get, Action<DateTime> set)
    {
        // The saved wait does not tell which row began it, so the longest is allowed: rows of 600
        // and 1800 give 1800. With no such row DefaultIfEmpty supplies 0, where Max alone would
        // throw.
        var seconds = Table<ShopItemConfigDatabase>()
            .FindAll(row => row.shopType == (int)eShopType.DailyShop && row.priceType == (int)price)
            .Select(row => (double)row.weight)
            .DefaultIfEmpty()
            .Max();
        return Deadline(name, get, set, TimeSpan.FromSeconds(seconds));
    }
}
