/// <summary>How a model stands under its parent on a screen.</summary>
public readonly record struct ModelPose(Vector3 Position, Vector3 Euler, float Scale)
{
    public Model Apply(Model model)
    {
        (model.Object.LocalPosition, model.Object.LocalEuler, model.Object.UniformScale) = (Position, Euler, Scale);
        return model;
    }
}
