using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Umbervault.Journeys.Harness;

/// <summary>
/// The game keeps much of its state in statics, so every journey runs in a process of its own: the test method
/// starts this assembly again with the journey's name, and the child runs the same method for real.
/// </summary>
public static class JourneyProcess
{
    public const string NameVariable = "UMBERVAULT_JOURNEY";
    // The long soundness form plays far longer than any journey; in the window every frame is drawn by software, so
    // a long journey there takes several times its headless time.
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(
        Environment.GetEnvironmentVariable("UMBERVAULT_SOUNDNESS") == "long" ? 40
        : Environment.GetEnvironmentVariable(Umbervault.Desktop.Hosting.ScreenSession.FolderVariable) is { Length: > 0 } ? 12 : 4);

    public static bool IsChild(MethodBase method) =>
        Environment.GetEnvironmentVariable(NameVariable) == FullName(method);

    public static string FullName(MethodBase method) => $"{method.DeclaringType!.FullName}.{method.Name}";

    /// <summary>Runs the journey (with a table case's arguments) in a child process and fails with its output when the child fails.</summary>
    public static void RunInChild(MethodBase method, params object[] arguments)
    {
        var name = FullName(method);
        var assembly = typeof(JourneyProcess).Assembly.Location;
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(assembly);
        start.ArgumentList.Add(name);
        foreach (var argument in arguments)
            start.ArgumentList.Add(Convert.ToString(argument, CultureInfo.InvariantCulture) ?? "");
        start.Environment[NameVariable] = name;
        var output = new StringBuilder();
        using var child = Process.Start(start) ?? throw new InvalidOperationException("Could not start the journey process");
        child.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        child.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!child.WaitForExit(Limit))
        {
            child.Kill(entireProcessTree: true);
            throw new TimeoutException($"Journey {name} did not end within {Limit.TotalMinutes} minutes.\n{output}");
        }
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new JourneyFailedException($"Journey {name} failed (exit {child.ExitCode}):\n{output}");
    }

    /// <summary>The child's entry: finds the test method by name and runs it.</summary>
    public static int Main(string[] args)
    {
        if (args.Length < 1)
        {
            Console.Error.WriteLine("usage: Umbervault.Journeys <Namespace.Class.Method> [argument ...]");
            return 2;
        }
        var name = args[0];
        int dot = name.LastIndexOf('.');
        var type = typeof(JourneyProcess).Assembly.GetType(name[..dot]);
        var method = type?.GetMethod(name[(dot + 1)..], BindingFlags.Instance | BindingFlags.Public);
        if (type is null || method is null)
        {
            Console.Error.WriteLine($"No journey named {name}");
            return 2;
        }
        var parameters = method.GetParameters();
        if (parameters.Length != args.Length - 1)
        {
            Console.Error.WriteLine($"Journey {name} takes {parameters.Length} arguments, not {args.Length - 1}");
            return 2;
        }
        var values = new object?[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
            values[i] = Convert.ChangeType(args[i + 1], parameters[i].ParameterType, CultureInfo.InvariantCulture);
        try
        {
            var instance = Activator.CreateInstance(type);
            method.Invoke(instance, values);
            (instance as IDisposable)?.Dispose();
            return 0;
        }
        catch (TargetInvocationException e)
        {
            Console.Error.WriteLine(e.InnerException);
            return 1;
        }
    }
}
