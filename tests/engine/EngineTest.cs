using Microsoft.Extensions.Time.Testing;

namespace Hearthline.Engine.Tests;

/// <summary>A fresh run of the engine for each test. A fault in a hook fails the test unless it is taken.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Engine = new Runtime(
            new Surroundings
            {
                DataFolder = Directory.CreateTempSubdirectory("hearthline-").FullName,
                Time = Time,
                Game = typeof(EngineTest).Assembly,
            }
        );
        Runtime.Service<Log>().Listener = line =>
        {
            if (line.Fault is { } fault)
                Faults.Add(fault);
        };
    }

    protected Runtime Engine { get; }

    protected FakeTimeProvider Time { get; } = new();

    protected List<Exception> Faults { get; } = [];

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(Engine.Surroundings.DataFolder, recursive: true);
        Assert.Empty(Faults);
    }

    /// <summary>Puts a node on the stage.</summary>
    protected static Node Live(Node node)
    {
        node.SetParent(Scenes.Root);
        return node;
    }

    protected void Step(int frames = 1, float seconds = 0.025f)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(seconds));
            Engine.Step(seconds);
        }
    }
}
