/*
 * Holds the state of a single countdown and the coroutine that drains it. The coroutine only
 * advances while a component runs coolTimer, which CoolTimeSystem does; it subtracts measured
 * clock time from remainTime, refreshes cooltime for the texts and calls onFinished at the end.
 */
using System.Diagnostics.CodeAnalysis;

namespace Fivefold.Client.Lobby.Countdowns;

public partial class CoolTimeSystem
{
    /// <summary>One countdown, in ticks of the device clock, so that time spent in the background counts.</summary>
    public sealed class CoolTimeData
    {
        /// <summary>
        /// The formatted time left, or null when it must be formatted again; the cooltime setter
        /// clears it.
        /// </summary>
        private string? text;

        public CoolTimeData(long remain, long total, Action? onFinished) => Init(remain, total, onFinished);

        public long remainTime { get; private set; }
        public long totalTime { get; private set; }
        public TimeSpan totalTimeSpan => TimeSpan.FromTicks(totalTime);
        public bool isStop { get; private set; }
        public IEnumerator coolTimer { get; private set; }
        public Action? onFinished { get; set; }

        /// <summary>The time left as the texts show it.</summary>
        public TimeSpan cooltime
        {
            get;
            private set
            {
                if (field != value)
                    text = null;
                field = value;
            }
        }

        [MemberNotNull(nameof(coolTimer))]
        public void Init(long remain, long total, Action? onFinished)
        {
            remainTime = Math.Max(remain, 0);
            totalTime = Math.Max(total, 0);
            isStop = false;
            // A null callback keeps the one already set instead of removing it.
            this.onFinished = onFinished ?? this.onFinished;
            cooltime = TimeSpan.FromTicks(remainTime);
            // Nothing of the countdown runs yet: an iterator's body starts at its first step.
            coolTimer = CountDown();
        }

        public long GetRemainTime() => remainTime;

        public bool CheckRemainTime() => remainTime != 0;

        /// <summary>The fraction that has elapsed.</summary>
        public float getFloatValue() => totalTime == 0 ? 0 : (float)(totalTime - remainTime) / totalTime;

        // Screens ask every frame, and the text changes once a second.
        public string getStringTime() => text ??= StringHelper.GetTimeString(cooltime.Ticks);

        public string getStringMaxTime() => StringHelper.GetTimeString(totalTimeSpan.Ticks);

        public string getTableString(string key, params string[] args) => TableManager.instance.getString(key, args);

        public void TimerStop() => isStop = true;

        public void TimerResume() => isStop = false;

        private IEnumerator CountDown()
        {
            var stepStart = Clock.UtcNow.Ticks;
            while (remainTime > 0)
            {
                cooltime = TimeSpan.FromTicks(remainTime);
                var now = Clock.UtcNow.Ticks;
                // Frames add up until a full second has passed, and then the exact span is taken
                // off, so nothing is lost to rounding: 1.01 s costs 1.01 s, and 30 s in the
                // background go in one step.
                if (now - stepStart >= TimeSpan.TicksPerSecond)
                {
                    remainTime -= now - stepStart;
                    stepStart = now;
                }
                yield return null;
            }

            // The last step can overshoot, as when 0.5 s are left and 1.01 s are taken off. Zero
            // is set before the callback, because CheckRemainTime counts any other value as
            // running.
            remainTime = 0;
            cooltime = TimeSpan.Zero;
            onFinished?.Invoke();
        }
    }
}
