/*
 * Describes the "promotion" command, whose action starts a PromotionServer, prints its settings as
 * JSON and as environment variables, and then waits. The server answers on its own task meanwhile,
 * and leaving the try block closes it. The exit code is 0 after an interruption and 1 when the
 * port cannot be opened.
 */
using System.CommandLine;
using System.Net;
using System.Text.Json;

namespace MorningRoute.Workshop.Promotion;

/// <summary>Runs the development server until it is interrupted, and prints the settings that lead a game to it.</summary>
public sealed class PromotionVerb : IVerb
{
    public Command Describe()
    {
        var port = new Option<int>("--port") { Description = "The port on loopback; 0 takes a free one.", DefaultValueFactory = _ => 8090 };
        var fault = new Option<ServerFault>("--fault") { Description = "How to misbehave." };
        var command = new Command("promotion", "Serves a catalogue of invented games on loopback.") { port, fault };
        command.SetAction(async (given, interrupted) =>
        {
            try
            {
                // The constructor already listens, so a refused port reaches the catch before any
                // instructions are printed.
                using var server = new PromotionServer(given.GetValue(port)) { Fault = given.GetValue(fault) };
                Console.WriteLine("Put this into settings.json in the game's data folder:\n");
                Console.WriteLine(JsonSerializer.Serialize(server.Settings, new JsonSerializerOptions { WriteIndented = true }));
                Console.WriteLine("\nor into its environment:\n");
                foreach ((var name, var value) in server.Settings)
                    Console.WriteLine($"export {Settings.VariableOf(name)}={value}");
                Console.WriteLine("\nServing until Ctrl+C.");
                // Attached after the instructions, so logged requests appear below them.
                server.Logged += Console.WriteLine;
                // Cancelling ends this wait without an exception, so the action goes on to return
                // 0.
                await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                return 0;
            }
            catch (HttpListenerException refusal)
            {
                Console.WriteLine($"Cannot listen on port {given.GetValue(port)}: {refusal.Message}");
                return 1;
            }
        });
        return command;
    }
}
