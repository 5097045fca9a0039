/*
 * Checks the levels, parking bays and person templates among the loaded trees. The public Problems
 * over the content picks the trees and reads each level's number from its file name; the one over
 * a single level checks the chain of steps, then hands over to Passengers and, for a numbered
 * level, to SideTasks. Nothing is played: all is read from the built trees and the level's record.
 */
using MorningRoute.Game;
using static MorningRoute.Workshop.Check.LoadedContent;

namespace MorningRoute.Workshop.Check;

/// <summary>A course runs from its start to its win without a gap, and its bays, stops and side tasks have what they need.</summary>
public sealed class CourseRule : IContentRule
{
    /// <summary>
    /// Both the folder and the start of the file name, so that what follows it up to ".yaml" is the
    /// number: "Level12.yaml" gives 12. A rest that is no number marks free ride.
    /// </summary>
    private const string Folder = "resources/Level/Level";

    public IEnumerable<string> Problems(LoadedContent content) =>
    [
        .. content.Trees.Where(tree => tree.Key.StartsWith(Folder, StringComparison.Ordinal))
            .SelectMany(tree => Problems(
                tree.Value, int.TryParse(tree.Key[Folder.Length..^".yaml".Length], out var number) ? number : null)),
        .. content.All<ParkArea>()
            .Where(bay => bay.Sides.Length != 4 || bay.center.Owner.Name != ParkTriger.CentreName || bay.Get<MiniMapPoint>() is null)
            .Select(bay => At(bay, $"a bay needs four edges, a zone '{ParkTriger.CentreName}' and a point on the map")),
        .. content.Trees.Where(tree => tree.Key.StartsWith("resources/Persons/", StringComparison.Ordinal))
            .Where(tree => tree.Value.Get<DancePeople>()?.name != Path.GetFileNameWithoutExtension(tree.Key))
            .Select(tree => $"{tree.Value.Source}: a person's name must be that of the template"),
    ];

    /// <param name="number">Null for free ride.</param>
    public static IEnumerable<string> Problems(SceneObject level, int? number)
    {
        // The chain is the unbroken run of steps among the level's direct children. The first
        // child without a step ends it, so a win beyond such a gap is not reached.
        List<MissionNode> chain =
            [.. level.Children.Select(child => child.Get<MissionNode>()).TakeWhile(step => step is not null).OfType<MissionNode>()];
        // Unlike the chain, this takes in steps at any depth, inactive ones too, so that a
        // misplaced one is found wherever it stands.
        var steps = level.GetAllInChildren<MissionNode>(includeInactive: true);
        if (chain.FirstOrDefault() is not SetCarPositionNode)
            yield return $"{level.Source}: a course starts with a {nameof(SetCarPositionNode)}";
        if (number is not null && chain.LastOrDefault() is not SuccessNode)
            yield return $"{level.Source}: the chain of steps does not reach a {nameof(SuccessNode)}";
        if (number is null && steps.Find(step => step is SuccessNode or BusStopNode) is { } misplaced)
            yield return At(misplaced, "free ride has no stop and no win");
        if (steps.OfType<InitLevelDataNode>().ElementAtOrDefault(1) is { } second)
            yield return At(second, "a level has at most one cutscene");

        // Side tasks are looked up by level number, so free ride has none to check.
        foreach (var problem in Passengers(steps).Concat(number is { } known ? SideTasks(level, known) : []))
            yield return problem;
    }

    private static IEnumerable<string> Passengers(List<MissionNode> steps)
    {
        var onBoard = 0;
        // Stops are taken in the order of the tree, starting with an empty bus. No more can get
        // off than are on board: if 5 board and the next stop asks for 8 to leave, 5 leave and
        // need 5 places. A stop that is not for boarding must be a GetOffBusNode, or the cast
        // throws.
        foreach (var stop in steps.OfType<BusStopNode>())
        {
            (var change, var places) = stop is GetOnBusNode boarding
                ? (boarding.waitPeopleCount, stop.peoplePositions.emptyGetInPosition)
                : (-Math.Min(((GetOffBusNode)stop).peopleNumber, onBoard), stop.peoplePositions.emptyGetOffPosition);
            onBoard += change;
            if (Math.Abs(change) > places.Count)
                yield return At(stop, $"{Math.Abs(change)} passengers have only {places.Count} places");
        }
    }

    private static IEnumerable<string> SideTasks(SceneObject level, int number)
    {
        var record = Main.Sington().GetNowLevelData(number);
        var detectors = level.GetAllInChildren<TaskDetector>(includeInactive: true);
        string[] texts = [record.mission1, record.mission2, record.mission3];
        // Tasks are numbered from 1, and an empty text means no task: with only mission2 filled
        // in, the set is { 2 }.
        HashSet<int> described = [.. texts.Index().Where(task => task.Item != "").Select(task => task.Index + 1)];
        // A FailureDetector does not count as a way to win a task, so a task with nothing else is
        // reported below.
        HashSet<int> winnable =
        [
            .. detectors.Where(detector => detector is not FailureDetector).Select(detector => detector.missionId),
            .. level.GetAllInChildren<CompleteOneMission>(includeInactive: true).Select(step => step.missionIndex),
        ];

        foreach (var task in described.Except(winnable))
            yield return $"{level.Source}: nothing reports task {task} as done";
        // Here the failure detectors count too, since their task also needs a text.
        foreach (var task in winnable.Union(detectors.Select(detector => detector.missionId)).Except(described))
            yield return $"{level.Source}: task {task} has no text in the level's record";
        if (detectors.Find(detector => detector is CarHitDetect) is { } hits && level.GetInChildren<CanNotHitTrigger>() is null)
            yield return At(hits, $"hits count only inside a {nameof(CanNotHitTrigger)}");
    }
}
