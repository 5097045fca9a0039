namespace MorningRoute.Game;

/// <summary>Shows a vehicle's name and how far it has been upgraded.</summary>
public sealed class VehicleCard : Component
{
    [Required] public UiText title = null!;
    public List<Named> names = [];

    /// <summary>One for each upgrade, shown once it is bought.</summary>
    public List<SceneObject> upgrades = [];

    /// <summary>Shown once all are.</summary>
    public SceneObject? complete;

    public void Show(CarData car)
    {
        title.Text = names.Find(entry => entry.key == car.Key)?.name ?? car.Key;
        for (var i = 0; i < upgrades.Count; i++)
            upgrades[i].SetActive(i < car.nowLevel);
        complete?.SetActive(car.nowLevel >= Garage.TopLevel);
    }

    /// <summary>What the vehicle with a key is called.</summary>
    public sealed class Named
    {
        public string key = "", name = "";
    }
}
