/*
 * Takes two pictures of a match: coins and items lying around the player, then the win once the
 * opponents are gone. The opponents are set to Stay before the coins and items are laid out.
 */
namespace Pelorix.Playtest;

static class GlintRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.AtTitle();
        game.StartMatch();
        game.ProceedUntil(StateManager.Game);
        GameRuleController.Instance.ChangeAllEnemiesAI(AIInputWrapper.AiType.Stay);
        game.RunSeconds(1);
        // Read after the second of play, so the offsets below count from where the player stands
        // by then.
        var player = GameDriver.Player.Object.Position;
        var items = SpecialItemManager.Instance;
        items.PutCoin(player + new Vector3(3, 0, 4));
        items.PutCoin(player + new Vector3(-4, 0, 6));
        items.PutCoin(player + new Vector3(1, 0, 9));
        items.PutItem(BaseSpecialItem.Type.SpeedUp).Object.Position = player + new Vector3(-4, 0, 1);
        items.PutItem(BaseSpecialItem.Type.FlameThrower).Object.Position = player + new Vector3(5, 0, -2);
        tour.Snap("glints", afterSeconds: 1.5f);
        GameRuleController.Instance.ActiveEnemies.ToList().ForEach(enemy => enemy.Object.Position = new Vector3(0, -4, -24));
        game.RunUntil(StateManager.Success);
        tour.Snap("glints-crown", afterSeconds: 1.1f);
    }
}
