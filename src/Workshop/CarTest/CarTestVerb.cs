/*
 * Offers the cartest command, which finds the vehicles by their YAML files, expands each into its
 * rigs and runs the trials on every rig. Each figure is printed as its rig finishes, and the exit
 * code is 0 only if all lie in their bands.
 */
using System.CommandLine;

namespace MorningRoute.Workshop.CarTest;

/// <summary>Puts every vehicle, new and upgraded, alone and towing, through the <see cref="Trials"/>.</summary>
public sealed class CarTestVerb : IVerb
{
    public Command Describe()
    {
        var car = new Option<string>("--car") { Description = "One vehicle, such as car1.", DefaultValueFactory = _ => "all" };
        var command = new Command("cartest", "Measures each vehicle's handling against its bands.") { car };
        command.SetAction(given =>
        {
            var cars = ContentFolder.Files("resources/Bus", "*.yaml").Select(file => Path.GetFileNameWithoutExtension(file))
                .Where(key => given.GetValue(car) is "all" || key == given.GetValue(car));
            // Collected into a list because the query is lazy: counting it directly would run all
            // the trials again.
            List<Figure> figures = [.. cars.SelectMany(Rig.Of).SelectMany(Report)];
            var good = figures.Count(figure => figure.IsInBand);
            Console.WriteLine($"{good} of {figures.Count} in band");
            // An unknown vehicle name yields 0 of 0 figures, which must count as a failure.
            return good > 0 && good == figures.Count ? 0 : 1;
        });
        return command;
    }

    private static List<Figure> Report(Rig rig)
    {
        Console.WriteLine(rig);
        List<Figure> figures = [.. Trials.Run(rig)];
        figures.ForEach(Console.WriteLine);
        return figures;
    }
}
