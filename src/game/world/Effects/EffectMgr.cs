namespace Quayside.Game;

/// <summary>Plays pooled particle effects.</summary>
public static class EffectMgr
{
    /// <summary>Plays an effect once and pools it again. One that loops plays until its parent goes.</summary>
    public static void PlayParticleEff(string resUrl, Node pa, Vector3 pos) => Play(resUrl, pa, pos).Done();

    private static async Promise Play(string address, Node parent, Vector3 position)
    {
        var effect = await (Map.ins?.Level ?? new Lifetime()).Take(address, parent, position);
        var emitters = effect.InTree<ParticleEmitter>().ToList();
        emitters.ForEach(emitter => emitter.Play());
        if (emitters.Exists(emitter => emitter.Loops))
            return;

        await TaskMgr.Delay(emitters.Select(emitter => emitter.Duration).DefaultIfEmpty().Max());
        emitters.ForEach(emitter => emitter.Clear());
        ResMgr.Put(address, effect);
    }
}
