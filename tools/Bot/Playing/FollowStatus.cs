/*
 * Tells LevelRun whether a move or approach continues, succeeded or failed.
 */
namespace Bot.Playing;

public enum FollowStatus
{
    Running,
    Arrived,
    Missed,
}
