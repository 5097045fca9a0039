/*
 * Start fills a pool of silent spark emitters under a child of the vehicle. Contact then draws on
 * that pool, plays a crash sound and passes the impact to Dent, which applies its own force
 * threshold, so a light touch sparks and sounds without denting.
 */
namespace MorningRoute.Game;

/// <summary>Answers every contact of the vehicle with sparks and a crash, and a hard one with dents.</summary>
public sealed partial class CarShakeSpark : Component
{
    /// <summary>
    /// useDamage gates the whole response to a contact, while isDeformable gates only the reshaping
    /// of meshes.
    /// </summary>
    public bool useDamage = true, isDeformable, isCrashPlayAudio = true;

    [SoundName]
    public string[] shakeAudio = ["DefaultCarImpact1", "DefaultCarImpact2", "DefaultCarImpact3", "DefaultCarImpact1"];

    public Template? contactSparkle;
    public int maximumContactSparkle = 5;
    public List<ParticleEmitter> contactSparkeList = [];
    public SceneObject? allContactParticles;

    /// <summary>Fires all the idle sparks of the pool that come before the first busy one.</summary>
    public void CollisionParticles(Vector3 point)
    {
        foreach (var sparks in contactSparkeList)
        {
            // Ends the whole method, not just this turn of the loop, so idle emitters further down
            // the list stay unused.
            if (sparks.IsPlaying)
                return;
            (sparks.Transform.Position, sparks.Emitting) = (point, true);
            sparks.Play();
        }
    }

    public void PlayCrashAudio()
    {
        if (isCrashPlayAudio && shakeAudio.Length > 0)
            AudioManager.Play(shakeAudio[Dice.Range(0, shakeAudio.Length)]);
    }

    protected override void Start()
    {
        allContactParticles = Owner.AddChild(Owner.Name + "All Contact Particles");
        // Without a template the pool stays empty, and contacts give sound and dents but no
        // sparks.
        for (var i = 0; contactSparkle is not null && i < maximumContactSparkle; i++)
        {
            var sparks = contactSparkle.Instantiate(allContactParticles).Require<ParticleEmitter>();
            (sparks.Transform.Position, sparks.Transform.Rotation) = (Transform.Position, Quaternion.Identity);
            sparks.Emitting = false;
            contactSparkeList.Add(sparks);
        }
    }

    protected override void Contact(Impact impact)
    {
        if (!useDamage || impact.Points.Count == 0)
            return;
        // Sparks use only the first contact point, hence the check for an empty list above; dents
        // use them all.
        CollisionParticles(impact.Points[0]);
        PlayCrashAudio();
        Dent(impact);
    }
}
