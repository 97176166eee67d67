/*
 * Turns elapsed time into a frame number, one Update at a time, and keeps the cycle count that
 * AnimatorGPU reports. InitTick must bind the animator before ChangeClip sets a clip, because
 * Update writes to that animator's renderer.
 */
namespace Ironvale.Framework;

[KernelIEnumerator]
sealed class AnimationTickUpdate() : UpdateSystem<AnimationTick>(x => x.Update());

/// <summary>Advances a baked clip and hands its frame to the model's renderer.</summary>
public sealed class AnimationTick : WorkBehaviour
{
    const float BakedFramesPerSecond = 30;

    AnimatorGPU animator;
    float loopCount;
    float passFrameTime;

    public float speed { get; set; } = 1;
    public BakedClip currentClip { get; set; }
    public int currentFrame { get; set; }

    /// <summary>Cycles played, with the fraction; 1 once a clip that does not loop has ended.</summary>
    public float normalizedTime { get; set; }

    public void InitTick(AnimatorGPU animator) => (this.animator, speed) = (animator, 1);

    public void ChangeClip(BakedClip clip)
    {
        currentClip = clip;
        normalizedTime = loopCount = passFrameTime = 0;
    }

    internal void Update()
    {
        if (currentClip == null)
            return;
        // Tested before time is added, so a wrap restarts at exactly zero and drops any overshoot.
        if (passFrameTime >= currentClip.length)
        {
            if (!currentClip.isLoop)
            {
                normalizedTime = 1;
                return;
            }
            loopCount++;
            passFrameTime = 0;
        }

        normalizedTime = loopCount + (currentClip.length > 0 ? passFrameTime / currentClip.length : 0);
        // With beganFrame 40 and 0.5 seconds passed, this gives 40 + 15 = 55; the cast drops part
        // frames.
        currentFrame = currentClip.beganFrame + (int)(passFrameTime * BakedFramesPerSecond);
        passFrameTime += Time.deltaTime * speed;
        animator.meshRenderer.Frame = currentFrame;
    }
}
