using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json;
using Tidewick.Engine.Hosting;
using Tidewick.Runtime.Game.Platform;

namespace Tidewick.Tests.Support.Network;

/// <summary>For tests in which the game on this thread talks to real servers, which take real time.</summary>
public static class OutsideWorld
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Writes services.json, which the game reads once, when it first needs a service.</summary>
    public static void UseServices(this Host host, object settings) => WriteServices(host.PersistentDataPath, settings);

    public static void WriteServices(string dataFolder, object settings)
    {
        var file = new FileInfo(Path.Combine(dataFolder, ServiceSettings.FileName));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, settings as string ?? JsonSerializer.Serialize(settings));
    }

    /// <summary>Runs frames in which no time passes, so that a busy machine cannot bring about a time-out.</summary>
    public static void WaitUntil(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < Patience, $"Waited {Patience.TotalSeconds} s in vain for {what}.");
            Thread.Sleep(1);
            World.Current.Step(0);
        }
    }

    /// <summary>As <see cref="WaitUntil(Func{bool})"/>, but time runs while the server stalls.</summary>
    public static void WaitUntil(
        Func<bool> condition,
        WebServer server,
        [CallerArgumentExpression(nameof(condition))] string what = "") => WaitUntil(
        () =>
        {
            if (server.Misbehaviour == Misbehaviour.Stalls && server.Calls.Length > 0)
                World.Current.Step(0.1f);
            return condition();
        },
        what);

    /// <summary>Runs frames until the task has ended, and raises its failure.</summary>
    public static void Finish(Task task)
    {
        WaitUntil(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public static T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }
}
