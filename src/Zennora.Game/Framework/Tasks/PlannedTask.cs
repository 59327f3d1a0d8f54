using System.Collections;

namespace Zennora.Game.Framework.Tasks;

/// <summary>Calls a callback once, when the device's UTC clock reaches a Unix time in seconds.</summary>
public sealed class PlannedTask : Task
{
    public PlannedTask(long callbackTimeStamp, Action callback) =>
        Enumerator = Steps(DateTimeExtentions.UnixTimeStampToDateTimeSeconds(callbackTimeStamp), callback, new TaskWait(1f));

    // The one wait runs out a second after construction; from then on the clock is tested in every pass.
    private static IEnumerator Steps(DateTime due, Action callback, TaskWait wait)
    {
        while (Clock.UtcNow < due)
            yield return wait;

        callback.SafeInvoke(static exception =>
            Log.Error(Channel.Error, $"Wrong execution of planned task callback {exception.Message}\n{exception.StackTrace}"));
        yield return wait;
    }
}
