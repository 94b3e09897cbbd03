namespace Tidemoor.Content;

/// <summary>Moves the lifeguard's welcome on to its second line when the first guest steps onto the pier.</summary>
sealed class WelcomeLines(SceneObject atSea, SceneObject ashore) : Component
{
    protected override void OnUpdate()
    {
        var pier = Globals.instance.waterParkViewManager.CurrentWaterPark.portManager.models[0];
        if (pier.QueuePortView.GetCustomers().Count == 0)
            return;
        atSea.SetActive(false);
        ashore.SetActive(true);
        Enabled = false;
    }
}
