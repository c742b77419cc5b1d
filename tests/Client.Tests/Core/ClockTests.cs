/*
 * Follows the static TimeManager from day to night and back, as a single run whose calls depend on
 * the ones before. A time sync sets the current slot, and isChangeTimeZoneNow stays true until a
 * scene of that slot has recorded it.
 */
namespace Fivefold.Client.Tests.Core;

public class ClockTests : EngineTest
{
    [Fact]
    public void ANewSlotIsNoticedUntilASceneOfThatSlotRecordsIt()
    {
        TimeManager.OnCompleteGameTimeSync(nameof(TimeZone.Day), 5);
        TimeManager.changeTimeZone(TimeZone.Day);
        Assert.False(TimeManager.isChangeTimeZoneNow);
        // Set during the day so that the later reads show which change of slot clears it.
        PlayerPrefsManager.SetInt(PlayerPrefKey.ScheduleOn, 1);

        // Only the exact text "Day" is the day.
        TimeManager.OnCompleteGameTimeSync("day", 5);
        Assert.Equal(TimeZone.Night, TimeManager.currentTimeZone);
        Assert.True(TimeManager.isChangeTimeZoneNow);

        // A scene of no slot records nothing.
        TimeManager.changeTimeZoneData(TimeZone.None);
        TimeManager.changeTimeZone(TimeZone.None);
        Assert.True(TimeManager.isChangeTimeZoneNow);

        TimeManager.changeTimeZoneData(TimeZone.Night);
        TimeManager.changeTimeZone(TimeZone.Night);
        Assert.False(TimeManager.isChangeTimeZoneNow);
        // Nightfall has been recorded and the schedule still stands, so a change of slot alone
        // does not clear it.
        Assert.Equal(1, PlayerPrefsManager.GetInt(PlayerPrefKey.ScheduleOn));

        // Daybreak clears the schedule.
        TimeManager.OnCompleteGameTimeSync(nameof(TimeZone.Day), 5);
        TimeManager.changeTimeZoneData(TimeZone.Day);
        TimeManager.changeTimeZone(TimeZone.Day);
        Assert.Equal(0, PlayerPrefsManager.GetInt(PlayerPrefKey.ScheduleOn));
        Assert.False(TimeManager.isChangeTimeZoneNow);
    }
}
