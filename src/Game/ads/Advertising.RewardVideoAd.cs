/*
 * Shows a rewarded video through JexRewardVideoAd, whose events drive what follows. ShowAd records
 * the asking view's key and clears the flags of the previous video; the close and reward handlers
 * then each set their flag and call DetectCanReward, which pays through the callback registered
 * under that key. Views must therefore have registered with RegisterListener by the time the
 * reward is dispatched. Separately, OnUpdate passes the readiness to the status subscribers at
 * intervals, and the close and error handlers do so at once.
 */
using JexSDK;
using Tamber;
using Tamber.UI;
using TamberGame.Logic;

namespace TamberGame.Advertising;

public abstract partial class Advertising
{
    /// <summary>
    /// The rewarded video. It tells its subscribers about once a second whether a video is ready, pauses a running
    /// duel while a video plays, and pays the view whose key asked for the video once both its close and its reward
    /// have arrived, in either order.
    /// </summary>
    public sealed class RewardVideoAd : Advertising
    {
        /// <summary>Seconds between readiness polls.</summary>
        public const float INTERVAL_TIME = 1.0f;

        /// <summary>
        /// Null while nobody subscribes; changed only through the event's add and remove.
        /// </summary>
        AdvertisingStatusChange? m_OnAdvertisingStatusChange;
        int m_AdRewardKey;
        float m_Time;
        /// <summary>
        /// State of the video last shown: m_closed and m_rewarded are the two halves that must
        /// arrive, m_paid records that the payment was dispatched.
        /// </summary>
        bool m_closed,
            m_rewarded,
            m_paid;
        readonly JexRewardVideoAd m_rewardVideoAd;
        /// <summary>
        /// Callbacks by category, then by view key; an inner dictionary is created at the first
        /// registration in its category.
        /// </summary>
        readonly Dictionary<ListenerCategory, Dictionary<int, Action>> m_ListenerDict = [];

        public RewardVideoAd()
            : base(Category.RewardVideo, PlacementID.REWARD_VIDEO)
        {
            m_rewardVideoAd = JexRewardVideoAd.GetJexRewardVideoAd();
            m_rewardVideoAd.OnLoadFailed += OnLoadFailed;
            m_rewardVideoAd.OnLoadSuccess += OnLoadSuccess;
            m_rewardVideoAd.OnRewardedVideoStart += OnRewardedVideoStart;
            m_rewardVideoAd.OnRewardedVideoPlaying += OnRewardedVideoPlaying;
            m_rewardVideoAd.OnRewardedVideoClose += OnRewardedVideoClose;
            m_rewardVideoAd.OnRewardedVideoFinish += OnRewardedVideoFinish;
            m_rewardVideoAd.OnRewardedVideoClick += OnRewardedVideoClick;
            m_rewardVideoAd.OnRewardedVideoRewarded += OnRewardedVideoRewarded;
            m_rewardVideoAd.OnRewardedVideoError += OnRewardedVideoError;
        }

        /// <summary>Raised with the readiness about once a second and when a video closes or fails.</summary>
        public event AdvertisingStatusChange onAdvertisingStatusChange
        {
            add
            {
                AdvertisingStatusChange? seen,
                    current = m_OnAdvertisingStatusChange;
                // Subscribes without a lock: if another thread changed the field since it was
                // read, CompareExchange stores nothing and returns the newer list, and the loop
                // combines again on that one, so neither subscription is lost.
                do
                {
                    seen = current;
                    var combined = (AdvertisingStatusChange?)Delegate.Combine(seen, value);
                    current = Interlocked.CompareExchange(ref m_OnAdvertisingStatusChange, combined, seen);
                } while (current != seen);
            }
            remove
            {
                AdvertisingStatusChange? seen,
                    current = m_OnAdvertisingStatusChange;
                // The same retry as in add, so a removal cannot overwrite a change made at the
                // same moment.
                do
                {
                    seen = current;
                    var reduced = (AdvertisingStatusChange?)Delegate.Remove(seen, value);
                    current = Interlocked.CompareExchange(ref m_OnAdvertisingStatusChange, reduced, seen);
                } while (current != seen);
            }
        }

        public override bool ready => m_rewardVideoAd.IsRewardVideoAvailable(m_PlacementId);

        public override void LoadAd() => m_rewardVideoAd.LoadRewardVideo(m_PlacementId);

        /// <summary>Shows a video for the view of this key; the new video's reward starts unpaid.</summary>
        public override void ShowAd(int key)
        {
            // The key and flags are set before the SDK is called, so an event raised during the
            // show already meets the new video's state.
            m_AdRewardKey = key;
            m_closed = false;
            m_rewarded = false;
            m_paid = false;
            m_rewardVideoAd.ShowRewardVideo(m_PlacementId);
        }

        public void RegisterListener(ListenerCategory category, int key, Action? call)
        {
            // A null callback is ignored and leaves an earlier registration in place.
            if (call is null)
                return;
            if (!m_ListenerDict.TryGetValue(category, out Dictionary<int, Action>? calls))
                m_ListenerDict[category] = calls = [];
            // One callback per category and key: registering again replaces the former one.
            calls[key] = call;
        }

        public void UnregisterListener(ListenerCategory category, int key)
        {
            if (m_ListenerDict.TryGetValue(category, out Dictionary<int, Action>? calls))
                calls.Remove(key);
        }

        public void Dispatch(ListenerCategory category, int key)
        {
            // Does nothing when the category or key has no callback, for example after the view
            // has unregistered.
            if (m_ListenerDict.TryGetValue(category, out Dictionary<int, Action>? calls))
                if (calls.TryGetValue(key, out Action? call))
                    call();
        }

        /// <summary>Pays the asking view once both halves of the video's reward have arrived, and only once.</summary>
        public void DetectCanReward()
        {
            // A report that comes twice must not pay twice.
            if (!m_closed || !m_rewarded || m_paid)
                return;
            // Set before the dispatch: a callback that causes another report finds the reward
            // already paid, and one that calls ShowAd has its cleared flag left alone for the next
            // video.
            m_paid = true;
            Dispatch(ListenerCategory.RewardedVideoRewarded, m_AdRewardKey);
        }

        public override void OnUpdate(float deltaTime, float gameTime)
        {
            // Measured from the last raise, so a long frame causes one raise and no catching up:
            // after a raise at 12.0, a call at 13.0 is still skipped and one at 13.1 raises.
            if (gameTime - m_Time <= INTERVAL_TIME)
                return;
            m_Time = gameTime;
            RaiseStatusChange();
        }

        void RaiseStatusChange()
        {
            // The local copy keeps the list from becoming null between the check and the call if a
            // subscriber is removed meanwhile.
            AdvertisingStatusChange? listeners = m_OnAdvertisingStatusChange;
            if (listeners is null)
                return;
            try
            {
                // Readiness is asked inside the try, so a failure there is logged like a
                // subscriber's. Catching it lets OnRewardedVideoClose go on to record the close
                // and pay.
                listeners(ready);
            }
            catch (Exception e)
            {
                Debuger.LogFormat("OnAdvertisingStatusChange回调异常 exception : {0}", e);
            }
        }

        void OnLoadFailed(int code, string? message) => Debuger.Log("load reward video faild! " + message);

        // The placement id is the account's, which no log line may carry.
        void OnLoadSuccess(OrvaVideo? video) => Debuger.Log("load reward video success! ");

        void OnRewardedVideoStart()
        {
            Debuger.Log("reward video start!");
            Recorder recorder = Recorder.Instance;
            // The combat timer stops together with the game pause, and only when a duel is
            // running; OnRewardedVideoError undoes both under the same condition.
            if (recorder.runningState == GameRunningState.Executing)
            {
                recorder.EnableGamePause(true);
                GameTimer.Instance.EnableCombatTimer(false);
            }
            RewardVideoButtonManager.Instance.RecoverTopViewRewardButtonShowEventTrigger();
            Dispatch(ListenerCategory.RewardedVideoStart, m_AdRewardKey);
        }

        void OnRewardedVideoPlaying() => Debuger.Log("reward video playing!");

        void OnRewardedVideoClose()
        {
            Debuger.Log("reward video close!");
            RaiseStatusChange();
            RewardVideoButtonManager.Instance.InvokeTopViewRewardButtonShowEvent();
            // Pays here if the reward came first; otherwise OnRewardedVideoRewarded finds this
            // flag set and pays.
            m_closed = true;
            DetectCanReward();
        }

        /// <summary>
        /// Finishing only logs: payment waits for the reward event, not for the end of playback.
        /// </summary>
        void OnRewardedVideoFinish() => Debuger.Log("reward video finsh!");

        void OnRewardedVideoClick() => Debuger.Log("reward video click!");

        void OnRewardedVideoRewarded(string? amount)
        {
            Debuger.Log("congratulations! reward video got! " + amount);
            // AdStrategy.InterstitialAfterLevel offers no interstitial while the recorder's
            // rewardViedeoPlayed is set.
            Recorder.Instance.EnableRewardViedeoPlayed(true);
            m_rewarded = true;
            DetectCanReward();
        }

        /// <summary>
        /// Sets neither half of the reward, so an error pays nothing by itself.
        /// </summary>
        void OnRewardedVideoError(int code, string? message)
        {
            Debuger.Log("reward video error! " + message);
            RaiseStatusChange();
            Recorder recorder = Recorder.Instance;
            if (recorder.runningState != GameRunningState.Executing)
                return;
            recorder.EnableGamePause(false);
            GameTimer.Instance.EnableCombatTimer(true);
        }
    }
}
