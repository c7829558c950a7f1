/*
 * Lends and takes back pooled members by using the kind's number as an index into its family's
 * array. Items, goods and garbage come back as components with their pose reset, while the other
 * families lend the bare object as its last holder left it, apart from parent and position. A
 * member goes back through the push for its kind, or is forgotten and stays with its holder.
 */
namespace Crema.Stations;

public sealed partial class ObjectPoolManager
{
    /// <summary>Lends an item, upright and at its natural size.</summary>
    public Item PopFromPool(ItemType kind) => Upright<Item>(ItemObjectPool[(int)kind].Pop());

    public Goods PopFromPool(GoodsType kind) => Upright<Goods>(GoodsObjectPool[(int)kind].Pop());

    public Garbage PopFromPool(GarbageType kind, Vector3 position) =>
        Upright<Garbage>(GarbageObjectPool[(int)kind].Pop(position));

    public SceneObject PopFromPool(ParticleType kind, Vector3 position) => ParticleObjectPool[(int)kind].Pop(position);

    public SceneObject PopFromPool(UIEffectType kind, Vector3 position) => UiEffectObjectPool[(int)kind].Pop(position);

    public SceneObject PopFromPool(CarType kind, Vector3 position) => CarObjectPool[(int)kind].Pop(position);

    public SceneObject PopFromPool(CarVIPType kind, Vector3 position) => CarVIPObjectPool[(int)kind].Pop(position);

    public SceneObject PopFromPool(CustomerType kind, Vector3 position) => CustomerObjectPool[(int)kind].Pop(position);

    public SceneObject PopFromPool(CustomerVIPType kind, Vector3 position) =>
        CustomerVIPObjectPool[(int)kind].Pop(position);

    /// <summary>
    /// The kind must be the one it was lent under: another kind's pool would hide the member
    /// without freeing it.
    /// </summary>
    public void PushToPool(ItemType kind, SceneObject member) => ItemObjectPool[(int)kind].Push(member);

    public void PushToPool(GoodsType kind, SceneObject member) => GoodsObjectPool[(int)kind].Push(member);

    public void PushToPool(GarbageType kind, SceneObject member) => GarbageObjectPool[(int)kind].Push(member);

    public void PushToPool(ParticleType kind, SceneObject member) => ParticleObjectPool[(int)kind].Push(member);

    public void PushToPool(UIEffectType kind, SceneObject member)
    {
        // Brought back under the canvas rectangle first, so that a free effect does not stay
        // beneath its last holder.
        member.SetParent(UiEffectObjectParent);
        UiEffectObjectPool[(int)kind].Push(member);
    }

    public void PushToPool(CarType kind, SceneObject member) => CarObjectPool[(int)kind].Push(member);

    public void PushToPool(CarVIPType kind, SceneObject member) => CarVIPObjectPool[(int)kind].Push(member);

    public void PushToPool(CustomerType kind, SceneObject member) => CustomerObjectPool[(int)kind].Push(member);

    public void PushToPool(CustomerVIPType kind, SceneObject member) => CustomerVIPObjectPool[(int)kind].Push(member);

    /// <summary>Forgets a loan, so that the member stays with its holder for good.</summary>
    public void DestoryPool(ItemType kind, SceneObject member) => ItemObjectPool[(int)kind].Forget(member);

    /// <summary>
    /// A forgotten member is passed over by PushAll, and pushing it later only hides it without
    /// making it free again.
    /// </summary>
    public void DestoryPool(ParticleType kind, SceneObject member) => ParticleObjectPool[(int)kind].Forget(member);

    public void DestoryPool(UIEffectType kind, SceneObject member) => UiEffectObjectPool[(int)kind].Forget(member);

    static T Upright<T>(SceneObject member) where T : Component
    {
        // Tweens end first, since one left from the last loan could go on changing the rotation
        // and scale set below.
        member.KillTweens();
        member.LocalRotation = Quaternion.Identity;
        member.LocalScale = Vector3.One;
        return member.GetComponent<T>() ?? throw new InvalidOperationException($"{member} has no {typeof(T).Name}.");
    }
}
