namespace CManager;

public sealed partial class TeamManager
{
    /// <summary>One line of the team's log, already filled in; its age is told when it is shown.</summary>
    public sealed class EventData(string msg, float eventTime)
    {
        public string Msg { get; } = msg;

        /// <summary>Seconds since the start by the machine's clock.</summary>
        public float EventTime { get; } = eventTime;

        /// <summary>The age in whole days, hours or minutes; anything younger than a minute reads as one.</summary>
        public string GetMsg() => Age((long)(Time.Real - EventTime));

        public static string Age(long seconds) =>
            seconds switch
            {
                >= 86400 => SocialText.WithNumber(TextEnum.E.TEAM_DAY, seconds / 86400),
                >= 3600 => SocialText.WithNumber(TextEnum.E.TEAM_HOUR, seconds / 3600),
                >= 60 => SocialText.WithNumber(TextEnum.E.TEAM_MINUTES, seconds / 60),
                _ => SocialText.WithNumber(TextEnum.E.TEAM_MINUTES, 1),
            };
    }
}
