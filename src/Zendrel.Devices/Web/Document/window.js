// The browser objects that a page's scripts see. The document itself stays with the host, which knows each node by
// a number. The object returned is how the host calls in.
(function (hostRead, hostWrite, hostAsk, documentNumber, address) {
  const read = (node, what, argument = "") => hostRead(node.number, what, String(argument));
  const write = (node, what, first = null, second = null) => hostWrite(node.number, what, first, second);
  // Timers, navigation and messages go this way, as they concern no single node.
  const ask = (what, first, second = null) => hostAsk(what, first, second);

  // One wrapper for each number. Listeners and onclick handlers live on the wrapper, so a second
  // one for the same node would lack them, and comparing nodes with === would fail.
  const nodes = new Map();
  const timers = new Map();
  let lastTimer = 0;
  // How many pushState calls back() has yet to undo.
  let pushedStates = 0;

  function wrap(number) {
    if (number === null) return null;
    if (!nodes.has(number)) nodes.set(number, new Node(number));
    return nodes.get(number);
  }

  class EventTarget {
    listeners = {};
    addEventListener(kind, listener) { (this.listeners[kind] ??= []).push(listener); }
    /**
     * Filters into a new array, so a round of listeners already running is not disturbed. For a
     * kind without listeners this stores undefined, which the ??= above and the ?? in fire allow
     * for.
     */
    removeEventListener(kind, gone) { this.listeners[kind] = this.listeners[kind]?.filter(other => other !== gone); }
  }

  class Node extends EventTarget {
    #onclick = null;

    constructor(number) { super(); this.number = number; }

    get tagName() { return read(this, "name"); }
    get parentNode() { return wrap(read(this, "parent")); }
    get childNodes() { return read(this, "children").map(wrap); }
    /**
     * Nodes that are not elements, such as "#text", have names that begin with "#".
     */
    get children() { return this.childNodes.filter(child => child.tagName[0] !== "#"); }
    get firstChild() { return this.childNodes[0] ?? null; }
    get textContent() { return read(this, "text"); }
    set textContent(text) { write(this, "text", String(text ?? "")); }
    get innerHTML() { return read(this, "html"); }
    set innerHTML(html) { write(this, "html", String(html)); }
    get value() { return read(this, "value"); }
    set value(value) { write(this, "value", String(value)); }
    get onclick() { return this.#onclick; }
    /**
     * The handler stays here, and the host learns only that the node listens.
     */
    set onclick(handler) { this.#onclick = handler; write(this, "listen"); }

    get classList() {
      const names = () => this.className.split(" ").filter(Boolean);
      const contains = name => names().includes(name);
      // Takes the name out before putting it back, so it is there once at most. Adding "a" to "a
      // b" gives "b a".
      const toggle = (name, on = !contains(name)) => {
        this.className = names().filter(other => other !== name).concat(on ? [name] : []).join(" ");
      };
      return { contains, toggle, add: name => toggle(name, true), remove: name => toggle(name, false) };
    }

    get style() {
      return new Proxy({}, {
        // Rewrites the style attribute with this one property replaced. Setting backgroundColor to
        // "red" on "color: blue;background-color: white" gives "color: blue;background-color:
        // red", and setting it to "" leaves "color: blue".
        set: (_, name, value) => {
          const property = name.replace(/[A-Z]/g, letter => "-" + letter.toLowerCase());
          const others = (this.getAttribute("style") ?? "").split(";").filter(d => d.split(":")[0].trim() !== property);
          const own = value === "" ? "" : `${property}: ${value}`;
          this.setAttribute("style", [...others, own].filter(Boolean).join(";"));
          return true;
        },
      });
    }

    getAttribute(name) { return read(this, "attribute", name); }
    setAttribute(name, value) { write(this, "attribute", String(name), String(value)); }
    /**
     * Leaves the value null, which sets removal apart from an attribute set to "", as hidden and
     * disabled need.
     */
    removeAttribute(name) { write(this, "attribute", String(name)); }
    querySelectorAll(selector) { return read(this, "matches", selector).map(wrap); }
    querySelector(selector) { return this.querySelectorAll(selector)[0] ?? null; }
    /**
     * Without a next node its number is undefined, which the default in write turns into null.
     */
    insertBefore(child, next) { write(this, "insert", child.number, next?.number); return child; }
    appendChild(child) { return this.insertBefore(child, null); }
    removeChild(child) { child.remove(); return child; }
    remove() { write(this, "remove"); }

    addEventListener(kind, listener) {
      super.addEventListener(kind, listener);
      if (kind === "click") write(this, "listen");
    }
  }

  for (const [property, name] of Object.entries({ id: "id", className: "class", src: "src", href: "href" })) {
    Object.defineProperty(Node.prototype, property, {
      get() { return this.getAttribute(name) ?? ""; },
      set(value) { this.setAttribute(name, value); },
    });
  }

  for (const name of ["hidden", "disabled"]) {
    Object.defineProperty(Node.prototype, name, {
      get() { return this.getAttribute(name) !== null; },
      set(on) { if (on) this.setAttribute(name, ""); else this.removeAttribute(name); },
    });
  }

  // Bubbles an event from its target to the top. False if its usual action has been called off.
  function fire(target, kind) {
    let proceeds = true;
    let bubbles = true;
    const event = {
      type: kind,
      target,
      preventDefault() { proceeds = false; },
      stopPropagation() { bubbles = false; },
    };
    // The climb ends at the document, whose parent is null. The global object has no parentNode,
    // so an event fired there stays there.
    for (let at = target; at && bubbles; at = at.parentNode) {
      event.currentTarget = at;
      const inline = at.getAttribute?.("on" + kind);
      // A handler set as a property wins over the inline attribute, which is compiled as a
      // function body that can use "event". Only these two can call off the action by returning
      // false; listeners must use preventDefault.
      const handler = at["on" + kind] ?? (inline ? new Function("event", inline) : null);
      if (handler?.call(at, event) === false) proceeds = false;
      // Goes through a copy, so a listener added meanwhile waits for the next event. Stopping the
      // bubbling still lets the rest of this node's listeners run.
      for (const listener of [...(at.listeners[kind] ?? [])]) listener.call(at, event);
    }
    return proceeds;
  }

  // Extends the wrapper that wrap keeps for this number, so events that bubble to the top reach
  // the listeners scripts put on document.
  const document = Object.assign(wrap(documentNumber), {
    getElementById: id => wrap(read(document, "byId", id)),
    createElement: tag => wrap(read(document, "newElement", tag)),
    createTextNode: text => wrap(read(document, "newText", text)),
  });
  document.body = document.querySelector("body");

  // "page?a=1#b" gives "?a=1" and "#b". A part that is absent becomes "".
  const [, search = "", hash = ""] = /^[^?#]*(\?[^#]*)?(#.*)?$/.exec(address);
  const follow = reference => ask("follow", String(reference));
  const location = {
    search,
    hash,
    assign: follow,
    replace: follow,
    get href() { return address; },
    set href(to) { follow(to); },
  };

  const history = {
    pushState() { pushedStates++; },
    forward() { ask("traverse", 1); },
    back() {
      // Pushed states are undone inside the page with a popstate; with none left, the host is
      // asked to go back. After two pushes, three calls give two popstates and one request. The
      // count drops before the event, so a handler that calls back() again sees the right number.
      if (pushedStates === 0) return ask("traverse", -1);
      pushedStates--;
      fire(globalThis, "popstate");
    },
  };

  Object.defineProperty(globalThis, "location", { get: () => location, set: follow });
  Object.assign(globalThis, {
    window: globalThis,
    document,
    history,
    listeners: {},
    addEventListener: EventTarget.prototype.addEventListener.bind(globalThis),
    removeEventListener: EventTarget.prototype.removeEventListener.bind(globalThis),
    console: { log() {}, warn() {}, error() {} },
    scrollTo: (_, y) => ask("scroll", Number(y) || 0),
    // Forgets only the callback. The wake already asked for may still come, and then finds nothing
    // to call.
    clearTimeout: timer => timers.delete(timer),
    setTimeout(callback, milliseconds) {
      timers.set(++lastTimer, callback);
      // The host is given seconds: 250 milliseconds become 0.25, and a missing delay 0.
      ask("wake", lastTimer, (Number(milliseconds) || 0) / 1000);
      return lastTimer;
    },
    // The channel to the game.
    zendrel: { postMessage: text => ask("post", String(text)) },
  });

  return {
    dispatch: (number, kind) => fire(wrap(number), kind),
    load() {
      fire(document, "DOMContentLoaded");
      fire(globalThis, "load");
    },
    wake(timer) {
      const callback = timers.get(timer);
      // Removed before the call, so the callback is gone even if it throws.
      timers.delete(timer);
      callback?.();
    },
  };
})
