/// <summary>
/// Bakes meshes that a match shows only once it is under way as the scene starts, so that no frame in play bakes one on
/// first sight. A finer level is baked on a worker when wanted, while the normal one stands in.
/// </summary>
sealed class MeshesBakedAhead(Mesh[] meshes) : Component
{
    protected override void OnStart()
    {
        foreach (var mesh in meshes)
        {
            // The hull gives the bounds and the shadow.
            mesh.Bake(MeshDetail.Coarse);
            mesh.Bake(MeshDetail.Normal);
        }
    }
}
