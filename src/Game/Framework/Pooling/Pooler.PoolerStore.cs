/*
 * Copies of a template move between three lists, driven by their own Active and InActive calls
 * through the callbacks that Create hooks up. GetObj takes a copy from the inactive list, or makes
 * one when that is empty, and files it as working until Active or InActive moves it on.
 */
namespace Vorle;

public sealed partial class Pooler
{
    /// <summary>The copies of one template. Each goes from working (handed out) to active to inactive, and round again.</summary>
    public sealed class PoolerStore
    {
        readonly List<ObjPooler> listInactive = [];
        readonly List<ObjPooler> listWorking = [];
        readonly List<ObjPooler> listActive = [];

        public TObj GetObj<TObj>(TObj template, SceneObject parent)
            where TObj : ObjPooler
        {
            if (listInactive.Count == 0)
            {
                var fresh = Create(template, parent);
                listWorking.Add(fresh);
                return fresh;
            }

            // Returned copies join at the end, so the one idle longest goes out first.
            var reused = listInactive[0];
            listInactive.RemoveAt(0);
            listWorking.Add(reused);
            reused.Owner.SetParent(parent, keepWorldPosition: true);
            return (TObj)reused;
        }

        public void Cache(ObjPooler template, SceneObject parent, int count)
        {
            for (var i = 0; i < count; i++)
            {
                var copy = Create(template, parent);
                listInactive.Add(copy);
                // Hidden through its owner rather than InActive, so no callback runs and the list
                // entry must be made by hand above.
                copy.Owner.SetActive(false);
            }
        }

        /// <summary>The live list, which costs nothing to read but changes as copies come and go.</summary>
        public IReadOnlyList<ObjPooler> GetListActive() => listActive;

        public void InactiveAll()
        {
            // InActive edits these lists through OnObjInactive, so each loop walks a snapshot.
            foreach (var copy in listWorking.ToArray())
                copy.InActive();
            foreach (var copy in listActive.ToArray())
                copy.InActive();
        }

        TObj Create<TObj>(TObj template, SceneObject parent)
            where TObj : ObjPooler
        {
            var copy = Template.Copy(template, parent);
            copy.SetEvents(OnObjActive, OnObjInactive);
            return copy;
        }

        void OnObjActive(ObjPooler copy)
        {
            // Remove reports whether the copy was there, so a repeated Active finds it in neither
            // list and adds nothing twice.
            if (listWorking.Remove(copy) || listInactive.Remove(copy))
                listActive.Add(copy);
        }

        void OnObjInactive(ObjPooler copy)
        {
            if (listWorking.Remove(copy) || listActive.Remove(copy))
                listInactive.Add(copy);
        }
    }
}
