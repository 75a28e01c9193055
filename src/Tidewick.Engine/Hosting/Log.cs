namespace Tidewick.Engine.Hosting;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Info(string message) => Host.Current.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => Host.Current.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => Host.Current.WriteLog(LogLevel.Error, message);

    public static void Exception(Exception exception, string place) => Error($"Exception in {place}: {exception}");

    /// <summary>Lets a task run on unawaited; should it fail, the log says so.</summary>
    public static void LogFailure(this Task task) => _ = Watch(task);

    // Not async void, which a test runner would wait for long after the world has stopped.
    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Exception(exception, "a task");
        }
    }
}
