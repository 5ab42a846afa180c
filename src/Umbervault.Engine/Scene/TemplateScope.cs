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
}
