/*
 * Forwards a particle node's scale and sorting order to static helpers; no view state is involved.
 */
namespace CView;

public abstract partial class ViewBase
{
    public void SetParticleSystemScale(SceneNode obj, float scale) =>
        ParticlesSizeExpand.SetParticleSystemScale(obj, scale);

    public void SetParticleSystemOrder(SceneNode obj, int order) =>
        ParticlesSortingOrderExpand.SetParticleSystemOrder(obj, order);
}
