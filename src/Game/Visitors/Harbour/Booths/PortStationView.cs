/*
 * Runs a booth as an endless routine: it waits until the first in the queue has finished moving,
 * fills the progress bar, takes the fare, then sends that visitor off and moves the queue up.
 * Visitors are served one at a time, but the next check-in need not wait until the last visitor
 * has reached the park. PortModel picks the look through SetActiveModel, which also places the
 * bar.
 */
namespace Tidemoor.Visitors;

/// <summary>A pier's ticket booth: it checks the first visitor in, takes the fare and sends them into the park.</summary>
public sealed class PortStationView : Component
{
    /// <summary>One for each evolve level.</summary>
    public PortStationModel[] models = [];
    public QueuePortView queuePort = null!;
    public SceneObject bgProgress = null!;
    public Image progress = null!;

    /// <summary>The seconds that one check-in takes.</summary>
    public float processDuration = 3;

    bool firstCustomerPassed;

    public SecuredDouble TicketPrice { get; set; }
    public PortStationModel? CurrentPortStationModel { get; private set; }

    public void SetActiveModel(int index, int boothIndex)
    {
        // Levels past the last model keep its look: with three models, level 5 shows model 2.
        CurrentPortStationModel = models[Math.Clamp(index, 0, models.Length - 1)];
        foreach (var model in models)
            model.SetActive(model == CurrentPortStationModel, boothIndex);
        bgProgress.Position = CurrentPortStationModel.TicketProgressAnchor.Position;
        ShadowCaster.Instance?.Create();
    }

    /// <summary>
    /// Called at the end of the walk off the pier, not when the bar fills.
    /// </summary>
    public void OnCustomerCheckingDone(CustomerView customer)
    {
        Globals.instance.waterParkViewManager.CurrentWaterPark.randomCustomerManager.JoinToWaterPark(customer);
        if (!Settings.DoneTutorialInPort && !firstCustomerPassed)
            Globals.instance.tutorialManager.OnFirstCustomerPassedPort(customer);
        firstCustomerPassed = true;
    }

    protected override void OnStart()
    {
        bgProgress.SetActive(false);
        StartRoutine(CheckIn());
    }

    IEnumerator<Wait> CheckIn()
    {
        while (true)
        {
            if (queuePort.GetFirstCustomer() is { FinishMove: true } customer)
            {
                bgProgress.SetActive(true);
                for (float done = 0; done <= 1; )
                {
                    // At 3 seconds and 0.02 a frame, each step adds about 0.0067. A duration of
                    // zero or less fills the bar in a single frame.
                    done += processDuration > 0 ? Time.Delta / processDuration : float.PositiveInfinity;
                    progress.FillAmount = Maths.Clamp01(done);
                    yield return Wait.Frame;
                }
                bgProgress.SetActive(false);

                TakeFare(customer.Position);
                SendOn(customer);
            }
            yield return Wait.Frame;
        }
    }

    void TakeFare(Vector3 place)
    {
        Globals.instance.pooler.GetObj(TemplateStore.Instance.coinParticle).Show(place);
        CoinTextFly.ShowOver(place, TicketPrice);
        Settings.AddGold(TicketPrice);
        Analytics.OnCustomerCheckedIn(GameDataStorage.Instance.CustomerCheckedInCount += 1);
    }

    void SendOn(CustomerView customer)
    {
        customer.Velocity = queuePort.MoveVelocity;
        customer.StartWalk(
            [new(customer.Owner), new(queuePort.PreEndPosition), new(queuePort.EndPosition with { Y = 0 })],
            () => OnCustomerCheckingDone(customer),
            spacing: QueuePortView.PierWalkSpacing
        );
        customer.animation?.SetWalking();
        // Removal comes before the update, so that the next visitor is first in line and walks to
        // the booth.
        queuePort.RemoveCustomer(customer);
        queuePort.UpdateQueue();
    }
}
