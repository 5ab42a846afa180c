namespace Umbervault.Engine.Scene;

/// <summary>
/// While a template is being built, new objects belong to no scene and run no hooks; cloning one brings it to life.
/// </summary>
public static class TemplateScope
{
    [ThreadStatic] static int depth;

    public static bool IsBuilding => depth > 0;

    public static IDisposable Begin()
    {
        depth++;
        return new End();
    }

    /// <summary>
    /// Leaves every template build until disposed, for what must live whoever first asks for it (the persistent
    /// root, a run-long service): made as part of a template, it would belong to no scene and never wake.
    /// </summary>
    public static IDisposable Suspend()
    {
        var resumed = new Resumed(depth);
        depth = 0;
        return resumed;
    }

    sealed class End : IDisposable
    {
        bool done;

        public void Dispose()
        {
            if (done) return;
            done = true;
            depth--;
        }
    }

    sealed class Resumed(int outer) : IDisposable
    {
        bool done;

        public void Dispose()
        {
            if (done) return;
            done = true;
            depth = outer;
        }
    }
}
