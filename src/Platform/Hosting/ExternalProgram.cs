using System.ComponentModel;
using System.Diagnostics;

namespace MorningRoute.Platform.Hosting;

/// <summary>Runs a tool of the system with a list of arguments, never through a shell.</summary>
public static class ExternalProgram
{
    /// <summary>Starts it with all three streams redirected; null if it is not installed.</summary>
    public static Process? Start(string program, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        try
        {
#pragma warning disable RS0030 // This is the substitute that the ban names.
            return Process.Start(start);
#pragma warning restore RS0030
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>Runs it to its end and gives its output.</summary>
    /// <exception cref="InvalidOperationException">It is not installed, or it failed.</exception>
    public static byte[] Run(string program, IEnumerable<string> arguments, byte[]? input = null)
    {
        using var process = Start(program, arguments) ?? throw new InvalidOperationException($"{program} is not installed.");
        using var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidOperationException($"{program} failed: {errors.Result}");
    }
}
