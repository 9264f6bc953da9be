/// <summary>The tiers of the rank ladder. All but the open-ended last one have five sub-ranks.</summary>
public enum Rank
{
    Bronze,
    Silver,
    Gold,
    Diamond,
    Expert,
    Master,
    Legend,
    Mythic,
}
