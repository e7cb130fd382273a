/*
 * Carries a rewarded request from the asking screen to its payout. Request stores the codes and
 * calls Example, which copies them into a RewardRequest and starts a routine that calls LoadReward
 * and, one real second later, ShowReward. The two share only the rewardAd field, so the video must
 * have arrived within that second. The listener then pays the receiver on a valid reward and
 * cleans up when the showing ends.
 */
namespace Swerve.Game.Services;

/// <summary>Loads and shows the rewarded video, and hands its reward to the screen that asked.</summary>
public static class ExampleRewardAd
{
    static readonly PerRun<int> Receiver = new();
    static readonly PerRun<int> Card = new();
    static readonly AdReward AnnouncedReward = new("银币", "777");

    /// <summary>The <see cref="RewardReceiver"/> code of the next request.</summary>
    public static int Reward_Call_back { get => Receiver.Value; set => Receiver.Value = value; }

    /// <summary>The index of the shop's vehicle card that makes the next request.</summary>
    public static int MainDialogCount { get => Card.Value; set => Card.Value = value; }

    /// <summary>Writes the receiver's code and asks for the video.</summary>
    public static void Request(int receiver, int card = 0)
    {
        (Reward_Call_back, MainDialogCount) = (receiver, card);
        // Returns at once while another request runs; that one is not disturbed by the codes just
        // written, because it pays from its own copy.
        Example.instance.LoadsRewardAd();
    }

    public static void LoadReward(Example example)
    {
        Example.Drop(ref example.rewardAd);
        Example.Note("loading a rewarded video");
        var account = example.Account;
        var slot = new AdSlot(AdKind.Rewarded, account.RewardedSlotId, account.ScenarioId)
        {
            UserId = account.UserId,
            Reward = AnnouncedReward,
            MediaExtra = "media_extra",
            Extras = account.RewardExtras,
        };
        example.Provider.Load(slot, Keep, message => Example.Complain($"no rewarded video: {message}"));

        void Keep(IAdVideo video)
        {
            Example.Note("rewarded video: loaded");
            example.rewardAd = video;
        }
    }

    public static void ShowReward(Example example, RewardRequest request)
    {
        if (example.rewardAd is not { } video)
        {
            Example.Complain("load the rewarded video first");
            // No showing follows, so no OnClosed will come to do this; without it IsBusy would
            // stay true and block later requests.
            example.EndRequest();
            return;
        }
        // Pauses before playing, because a video that throws ends inside Play, and its OnClosed
        // must find the sound already paused to turn it on again.
        AudioUtility.Pause();
        Example.Play(video, new AdListeners(new InteractionListener(example, request), new PlayAgainListener(), AllowPlayAgain));
    }

    public static void OnRewardedAdReceivedRewardEvent(RewardRequest request)
    {
        Action? pay = request.Receiver switch
        {
            RewardReceiver.EndlessSettlement => EndlessSettlementDialog.Instance.CallbackDouble,
            RewardReceiver.ShopGold => MainDialog.Instance.OnBtnADClickCB,
            RewardReceiver.ShopEnergy => MainDialog.Instance.OnBtnADClickCB1,
            RewardReceiver.ShopVehicleCard => () => MainDialog.Instance.ShopCard(request.Card)?.GetReward(),
            RewardReceiver.ResourcesTip => ResourcesNotEnoughTipdialog.Instance.GetReward,
            RewardReceiver.Settlement => SettlementDialog.Instance.GetReward,
            RewardReceiver.FreeStart => VehicleSeletDialog.Instance.GetReward,
            RewardReceiver.Revive => RebirthDialog.Instance.GetReward,
            RewardReceiver.GiftVehicle => GiveVehiclePanel.Instance.GetReward,
            _ => null,
        };
        // A receiver that throws must not leave the video on the screen.
        Log.Guard(pay);
    }

    /// <summary>
    /// The number kept here becomes MNowPlayAgainCount once the further video shows; an offer of
    /// number 2 announces "2个".
    /// </summary>
    static AdReward AllowPlayAgain(int count)
    {
        Example.Note($"further video {count} offered");
        Example.MNextPlayAgainCount = count;
        return new AdReward("金币", $"{count}个");
    }

    /// <summary>A further video pays nothing.</summary>
    sealed class PlayAgainListener() : AdListener("further video")
    {
        public override void OnShown(IAdVideo video) => Note($"number {Example.MNowPlayAgainCount = Example.MNextPlayAgainCount} shown");
    }

    /// <summary>Pays at most once, and only while its video shows.</summary>
    sealed class InteractionListener(Example example, RewardRequest request) : AdListener("rewarded video")
    {
        bool _isPaid;
        bool _isOver;

        public override void OnRewardArrived(bool isValid)
        {
            base.OnRewardArrived(isValid);
            if (!isValid || _isPaid || _isOver || !Example.IsOnMainThread)
                return;
            // Set before the payout, so a repeated report is refused even while the receiver runs.
            _isPaid = true;
            OnRewardedAdReceivedRewardEvent(request);
        }

        /// <summary>
        /// Failures arrive here too, through OnError. Only the first end counts, since a second
        /// could take away the video and waiting sign of a later request.
        /// </summary>
        public override void OnClosed()
        {
            if (_isOver)
                return;
            _isOver = true;
            base.OnClosed();
            Example.Drop(ref example.rewardAd);
            AudioUtility.UnPause();
            example.EndRequest();
        }
    }
}
