// The platform is every project's vocabulary, so its namespaces are in scope everywhere.
global using System.Globalization;
global using System.Numerics;
global using MorningRoute.Platform.Animation;
global using MorningRoute.Platform.Audio;
global using MorningRoute.Platform.Content;
global using MorningRoute.Platform.Hosting;
global using MorningRoute.Platform.Input;
global using MorningRoute.Platform.Maths;
global using MorningRoute.Platform.Physics;
global using MorningRoute.Platform.Rendering;
global using MorningRoute.Platform.Scenes;
global using MorningRoute.Platform.Storage;
global using MorningRoute.Platform.Timing;
global using MorningRoute.Platform.Tweens;
global using MorningRoute.Platform.Ui;
global using MorningRoute.Platform.Vehicles;
