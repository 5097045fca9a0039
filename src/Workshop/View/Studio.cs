/*
 * Prepares a world for pictures. The constructor loads the subject, measures it and, unless it is
 * a scene, adds a sky if no sun is there and a floor if it is small enough. Dress may then swap
 * pictures on its materials, and Aim places a camera, either around the measured bounds or at a
 * given point.
 */
using MorningRoute.Workshop.Play;

namespace MorningRoute.Workshop.View;

/// <summary>Sets a subject up to be looked at: a scene as it is, anything else on a floor under a sky.</summary>
internal sealed class Studio
{
    private const string UsualShot = "35,18";
    private const float LargestOnAFloor = 150, FrontLight = 215;

    private readonly Bounds bounds;
    private readonly bool isScene;
    private Camera? camera;

    public Studio(HeadlessGame game, string name, string? sky)
    {
        // The name is tried as a scene, then as a template, and last as a model.
        if (isScene = SceneLoader.Exists(name))
            SceneLoader.Load(name);
        else if (Resources.TryLoad<Template>(name) is { } template)
            template.Instantiate();
        else
            Resources.Load<Model>(name).AttachTo(World.Create(name));
        game.Step();
        // One box around every renderer; DefaultIfEmpty keeps Aggregate from throwing when there
        // is none.
        bounds = World.FindAll<Renderer>().Select(renderer => renderer.Bounds).DefaultIfEmpty().Aggregate((a, b) => a.Including(b));
        if (isScene)
            return;
        // A subject that brings its own sun keeps it, and the sky asked for is then not loaded.
        if (!Light.Sun.Exists())
            Resources.Load<Template>($"skies/{sky ?? "morning"}").Instantiate();
        if (bounds.Size.Length() > LargestOnAFloor)
            return;
        // The town's sun stands in the south, which is behind a model.
        Atmosphere.Current.Sky?.SetFloat("_SunYaw", FrontLight);
        // In proportion to the diagonal: 15 gives 0.5, while 3 or less gives 0.1 and 30 or more
        // gives 1.
        Atmosphere.Current.ShadowReach = Math.Clamp(bounds.Size.Length() / 30, 0.1f, 1);
        // The floor lies at zero, or under a subject that reaches lower, and a hair deeper so that
        // it does not coincide with a flat underside: a lowest point of -0.5 puts it at -0.502.
        Template.FromText("""
            rotation: [90, 0, 0]
            scale: 2000
            MeshRenderer: { mesh: quad, material: { colour: "#8C939E" }, castsShadows: false }
            """).Instantiate().Transform.Position = new Vector3(0, Math.Min(bounds.Min.Y, 0) - 0.002f, 0);
    }

    public void Dress(string choice)
    {
        if (choice.Split('=') is not [var name, var picture])
            throw new FormatException($"'{choice}' is not MATERIAL=PICTURE.");
        // Changes every material of that name; a name that matches none changes nothing.
        foreach (var material in World.FindAll<Renderer>().SelectMany(renderer => renderer.Materials)
            .Where(material => material?.Name == name))
            material!.SetPicture(Material.MainPicture, Resources.Load<Picture>(picture));
    }

    /// <summary>Without a shot, a scene is seen through its own camera.</summary>
    public void Aim(string? shot)
    {
        if (shot is null && isScene)
            return;
        // Made at the first need and used again, so that later shots only move it.
        camera ??= TakeOver();
        var groups = (shot ?? UsualShot).Split(':')
            .Select(group => group.Split(',').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray());
        // One group is yaw, pitch and an optional zoom: "35,18,2" circles at half the usual
        // distance. Two or three are eye, target and field of view: "0,5,10:0,0,0:40" looks from
        // the first point to the second at 40 degrees, or at 60 without the last group.
        var (eye, target, fieldOfView) = groups.ToArray() switch
        {
            [[var yaw, var pitch, .. var zoom]] => (Circling(yaw, pitch, zoom.FirstOrDefault(1)), bounds.Centre, 30),
            [[_, _, _] from, [_, _, _] to, .. var rest] => (new Vector3(from), new Vector3(to), rest is [[var given]] ? given : 60),
            _ => throw new FormatException($"'{shot}' is no place to look from."),
        };
        camera.Transform.Position = eye;
        camera.Transform.LookAt(target);
        (camera.FieldOfView, camera.Near) = (fieldOfView, Math.Clamp(Vector3.Distance(eye, target) / 50, 0.08f, 5));
    }

    private static Camera TakeOver()
    {
        // The subject's own camera is switched off, but its mask and cull distances carry over so
        // that the same layers are drawn.
        var own = Camera.Main;
        own?.IsEnabled = false;
        return World.Create("Studio").Add<Camera>(made =>
        {
            (made.Owner.Tag, made.Far) = ("MainCamera", 2500);
            (made.Mask, made.LayerCullDistances) = (own?.Mask ?? LayerMask.All, own?.LayerCullDistances ?? []);
        });
    }

    /// <summary>
    /// The diagonal sets the distance until the height exceeds half of it: a diagonal of 10 and a
    /// height of 4 give 12, a height of 8 gives 19.2. Zoom divides the result.
    /// </summary>
    private Vector3 Circling(float yaw, float pitch, float zoom) =>
        bounds.Centre + Vectors.Forward.Rotated(Rotations.Euler(-pitch, yaw, 0))
            * (Math.Max(bounds.Size.Length() * 1.2f, bounds.Size.Y * 2.4f) / zoom);
}
